namespace Zuv.Game.Foundation;

/// <summary>The player's progress on one challenge, under the challenge's id.</summary>
public sealed class ChallengeStateResponse : IModel
{
    public int Id { get; set; }
    public int MissionId { get; set; }
    public int Attempts { get; set; }
    public int MaximumPoints { get; set; }
    public int PointsEarned { get; set; }
    public ChallengeVisibility Visibility { get; set; }
    public ChallengeAttemptState State { get; set; }
    public ChallengeAttemptState BestState { get; set; }
    public string? TextResponse { get; set; }
    public string? ImageResponsePath { get; set; }
    public int DurationSeconds { get; set; }

    internal ChallengeStateResponse Copy() => (ChallengeStateResponse)MemberwiseClone();
}

/// <summary>The result of an attempt, in order of merit.</summary>
public enum ChallengeAttemptState
{
    NotAttempted,
    Cancelled,
    Failed,
    PartiallyCompleted,
    Completed,
}

/// <summary>How much of a challenge's marker shows.</summary>
public enum ChallengeVisibility
{
    Hidden,
    PartiallyRevealed,
    Revealed,
}
