namespace Zuv.Game.Ar;

/// <summary>Starts a flow when the catch game's panel is tapped.</summary>
public sealed class SuperARCatchUIClicked : BaseEventUnit<EmptyEventArgs>
{
    protected override string HookName => SuperARCatchEventNames.SuperARCatchUIClicked;
}
