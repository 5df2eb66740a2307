/*
 * Holds the counters and times of a mission, sent alone or as the mission half of a
 * MissionChallengeModel.
 */
namespace Zuv.Game.Backend;

/// <summary>One play, or download, of a mission.</summary>
public sealed class MissionStatsModel : BodyModel
{
    public Guid id { get; set; }
    /// <summary>
    /// ReadByShape looks for this key before profileId, which sessions carry too; under another
    /// name a queued mission would be taken for a session.
    /// </summary>
    public int missionId { get; set; }
    public Guid sessionId { get; set; }
    public int? profileId { get; set; }
    public string? name { get; set; }
    public bool isDownload { get; set; }
    public int totalChallenges { get; set; }
    public Guid groupId { get; set; }
    public DateTime groupTimestamp { get; set; }
    public double distanceWalked { get; set; }
    public double timeSpent { get; set; }
    public int challengesCompleted { get; set; }
    public int missionCompleted { get; set; }
    public DateTime? partialCompleteTime { get; set; }
    public DateTime? fullCompleteTime { get; set; }
    public DateTime startTimestamp { get; set; }
    public int major { get; set; }
    public int minor { get; set; }
}
