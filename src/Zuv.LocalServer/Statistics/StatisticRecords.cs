namespace Zuv.LocalServer;

/// <summary>One run of the app by one player; profile 0 is nobody.</summary>
public sealed class SessionStatistic
{
    public Guid Id { get; init; }
    public int ProfileId { get; set; }
}

/// <summary>One play or download of a mission.</summary>
public sealed class MissionStatistic
{
    public Guid Id { get; init; }
    public long FirstSeen { get; init; }
    public int MissionId { get; set; }
    public Guid SessionId { get; set; }
    public int ProfileId { get; set; }
    public bool IsDownload { get; set; }
    public int TotalChallenges { get; set; }
    public double DistanceWalked { get; set; }
    public double TimeSpent { get; set; }
    public int ChallengesCompleted { get; set; }
    public bool Completed { get; set; }
}

/// <summary>One reveal or play of a challenge.</summary>
public sealed class ChallengeStatistic
{
    public string Id { get; init; } = "";
    public long LastSeen { get; set; }
    public int ChallengeId { get; init; }
    public int ProfileId { get; init; }
    public Guid MissionStatId { get; set; }
    public int MissionId { get; set; }
    public int Status { get; set; }
    public int BestStatus { get; set; }
    public int Attempts { get; set; }
    public int Points { get; set; }
    public int Hints { get; set; }
    public double DurationSeconds { get; set; }
}

/// <summary>A typed answer or a photo that a player shared.</summary>
public sealed class SharedResponse
{
    public Guid Id { get; init; }
    public long LastSeen { get; set; }
    public int ChallengeId { get; set; }
    public int ProfileId { get; set; }
    public string? Text { get; set; }
    public byte[]? Photo { get; set; }
}

/// <summary>A profile's progress on a challenge, as it is restored to the app.</summary>
public sealed record ChallengeProgress(
    int Id, int MissionId, int Attempts, int PointsEarned, int State, int BestState, string? TextResponse, int DurationSeconds)
{
    /// <summary>Always "revealed": nothing is posted about a challenge before that.</summary>
    public int Visibility => 2;

    /// <summary>Always 0, which leaves the maximum to the challenge's kind.</summary>
    public int MaximumPoints => 0;
}

/// <summary>A profile's progress on a mission, as it is restored to the app.</summary>
public sealed record MissionProgress(
    int Id,
    double CurrentTimeSpent,
    double TotalTimeSpent,
    double CurrentDistanceTravelled,
    double TotalDistanceTravelled,
    int TimesPlayed);
