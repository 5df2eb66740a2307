namespace Zuv.Game.Missions;

/// <summary>What the mission list shows, in display order.</summary>
public sealed record MissionListState : IModel
{
    public MissionListResponse? MissionListResponse { get; set; }
    public string? Search { get; set; }
    public Locale? Locale { get; set; }
}
