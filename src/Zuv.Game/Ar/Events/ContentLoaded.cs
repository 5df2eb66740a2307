namespace Zuv.Game.Ar;

/// <summary>Starts a flow once a game's content has loaded.</summary>
public sealed class ContentLoaded : BaseEventUnit<EmptyEventArgs>
{
    protected override string HookName => AREventNames.ContentLoaded;
}
