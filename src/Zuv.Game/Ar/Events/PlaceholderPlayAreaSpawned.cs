namespace Zuv.Game.Ar;

/// <summary>Starts a flow when the placeholder play area is put on a new plane.</summary>
public sealed class PlaceholderPlayAreaSpawned : BaseEventUnit<EmptyEventArgs>
{
    protected override string HookName => AREventNames.PlaceholderPlayAreaSpawned;
}
