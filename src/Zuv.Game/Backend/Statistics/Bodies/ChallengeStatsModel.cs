/*
 * Carries one challenge play as a JSON object whose keys are these property names, so a rename
 * changes both what is sent and what a queued body can be read from.
 */
namespace Zuv.Game.Backend;

/// <summary>One play of a challenge.</summary>
public sealed class ChallengeStatsModel : BodyModel
{
    /// <summary>
    /// Also names the photo file that waits in the offline queue.
    /// </summary>
    public Guid id { get; set; }
    public int challengeId { get; set; }
    public Guid sessionId { get; set; }
    public int? profileId { get; set; }
    public Guid missionStatId { get; set; }
    public Guid challengeStatId { get; set; }
    public string? name { get; set; }
    public int type { get; set; }
    public int status { get; set; }
    public int bestStatus { get; set; }
    public int attempts { get; set; }
    public int points { get; set; }
    public int hints { get; set; }
    public float durationSeconds { get; set; }
    public DateTime startTimestamp { get; set; }
    public int major { get; set; }
    public int minor { get; set; }
}
