/*
 * Gives the shapes into which StatisticsEndpoints parses posted JSON before StatisticsStore merges
 * them; a null profile id is stored as 0.
 */
namespace Zuv.LocalServer;

internal sealed record SessionPost(Guid Id, int? ProfileId, string? UserToken);

internal sealed record MissionPost(
    Guid Id,
    int MissionId,
    Guid SessionId,
    int? ProfileId,
    bool IsDownload,
    int TotalChallenges,
    double DistanceWalked,
    double TimeSpent,
    int ChallengesCompleted,
    int MissionCompleted);

internal sealed record ChallengePost(
    Guid Id,
    int ChallengeId,
    int? ProfileId,
    Guid MissionStatId,
    int Status,
    int BestStatus,
    int Attempts,
    int Points,
    int Hints,
    double DurationSeconds);

internal sealed record TextPost(Guid Id, string? Response);

/// <summary>
/// StatisticsEndpoints.Play refuses a post without Challenge, but just skips Mission or Text when
/// it is null.
/// </summary>
internal sealed record PlayPost(ChallengePost? Challenge, MissionPost? Mission, TextPost? Text);

internal sealed record ProfilePost(string? UserToken, string? Username, bool OverThirteen);
