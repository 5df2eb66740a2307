namespace Zuv.Game.Ar;

/// <summary>Starts a flow with the reason why tracking was lost.</summary>
public sealed class TrackingLostStateChanged : BaseEventUnit<TrackingLoss>
{
    protected override string HookName => AREventNames.TrackingLostStateChanged;
}
