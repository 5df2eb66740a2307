namespace Zuv.Game.Missions;

/// <summary>The stats session of an AR game scene, where the AR challenge screens find it.</summary>
public sealed class ARStatsSession : StatsSession
{
    protected override void OnWake() => ARChallengeController.Stats = this;
}
