namespace Zuv.Game.Missions;

/// <summary>A mission and its distance, for a mission view.</summary>
public record MissionViewData : MissionData
{
    public MissionResponse? mvmData { get; init; }
    public double distance { get; init; }
}
