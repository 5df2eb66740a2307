/*
 * Keeps sessions, plays and shared answers in the database, and works out a profile's progress
 * from them on request. Writes go through Merge, which loads the record with the post's id or
 * starts a blank one, applies the rules of that kind of post and saves it. Those rules mostly keep
 * the larger or the known value, so a repeated or late post does no harm. Reads sort by time, and
 * the progress methods rely on that order when they take the last play.
 */
namespace Zuv.LocalServer;

/// <summary>
/// The play statistics that the server holds. Posts may come in any order, twice, and with half their members zero.
/// </summary>
public sealed class StatisticsStore
{
    private readonly Database _database;

    internal StatisticsStore(Database database) => _database = database;

    public IReadOnlyList<SessionStatistic> Sessions => _database.All<SessionStatistic>();

    /// <summary>
    /// Sorted by first sight, so a late update does not move an old play to the end; challenges are
    /// sorted by their latest post instead.
    /// </summary>
    public IReadOnlyList<MissionStatistic> Missions => [.. _database.All<MissionStatistic>().OrderBy(play => play.FirstSeen)];

    public IReadOnlyList<ChallengeStatistic> Challenges =>
        [.. _database.All<ChallengeStatistic>().OrderBy(play => play.LastSeen)];

    public IReadOnlyList<SharedResponse> Responses => [.. _database.All<SharedResponse>().OrderBy(answer => answer.LastSeen)];

    /// <summary>
    /// UTC ticks, so a change of time zone or daylight saving does not disturb the order.
    /// </summary>
    private static long Now => DateTime.UtcNow.Ticks;

    /// <summary>The sum of a profile's best points per challenge; profile 0 is whoever played signed out.</summary>
    public int PointsOf(int profileId) => ChallengeProgressOf(profileId).Sum(challenge => challenge.PointsEarned);

    public IReadOnlyList<ChallengeProgress> ChallengeProgressOf(int profileId)
    {
        // Merge keeps one record per id, so the keys cannot collide.
        var missionIds = Missions.ToDictionary(play => play.Id, play => play.MissionId);
        var texts = Responses.Where(answer => answer.ProfileId == profileId && answer.Text is not null).ToList();
        // GroupBy keeps the time order, so Last is the latest play. Plays that earned 50 and then
        // 30 points give 50, but the attempts of the second. State and duration take the latest
        // value that is not zero. The mission id is looked up through the mission's statistic when
        // the play has none, and Max prefers a known id to 0.
        return
        [
            .. Challenges.Where(play => play.ProfileId == profileId).GroupBy(play => play.ChallengeId).Select(plays =>
                new ChallengeProgress(
                    plays.Key,
                    plays.Max(play => Either(play.MissionId, missionIds.GetValueOrDefault(play.MissionStatId))),
                    plays.Last().Attempts,
                    plays.Max(play => play.Points),
                    plays.Select(play => play.Status).LastOrDefault(status => status != 0),
                    plays.Max(play => play.BestStatus),
                    texts.FindLast(answer => answer.ChallengeId == plays.Key)?.Text,
                    (int)plays.Select(play => play.DurationSeconds).LastOrDefault(seconds => seconds != 0))),
        ];
    }

    /// <summary>
    /// Downloads are not plays, and a play whose mission is still unknown (0) is left out. Two
    /// plays of 100 and then 40 time units give a current time of 40, a total of 140 and a count of
    /// 2.
    /// </summary>
    public IReadOnlyList<MissionProgress> MissionProgressOf(int profileId) =>
    [
        .. Missions
            .Where(play => play.ProfileId == profileId && play.MissionId != 0 && !play.IsDownload)
            .GroupBy(play => play.MissionId)
            .Select(plays => new MissionProgress(
                plays.Key,
                plays.Last().TimeSpent,
                plays.Sum(play => play.TimeSpent),
                plays.Last().DistanceWalked,
                plays.Sum(play => play.DistanceWalked),
                plays.Count())),
    ];

    /// <summary>
    /// The latest known profile wins here, whereas a mission keeps its first: after posts with 0, 5
    /// and 8, a session holds 8 and a mission 5.
    /// </summary>
    internal void Record(SessionPost post) => Merge(
        post.Id,
        new SessionStatistic { Id = post.Id },
        session => session.ProfileId = Either(post.ProfileId ?? 0, session.ProfileId));

    /// <summary>
    /// FirstSeen is set only in the blank record, so later posts with the same id do not change it.
    /// </summary>
    internal void Record(MissionPost post) => Merge(post.Id, new MissionStatistic { Id = post.Id, FirstSeen = Now }, play =>
    {
        play.MissionId = Either(play.MissionId, post.MissionId);
        play.SessionId = Either(play.SessionId, post.SessionId);
        play.ProfileId = Either(play.ProfileId, post.ProfileId ?? 0);
        play.IsDownload |= post.IsDownload;
        // Totals only grow: 120 followed by a late 90 stays 120. The flags likewise stay true once
        // they are set.
        play.TotalChallenges = Math.Max(play.TotalChallenges, post.TotalChallenges);
        play.DistanceWalked = Math.Max(play.DistanceWalked, post.DistanceWalked);
        play.TimeSpent = Math.Max(play.TimeSpent, post.TimeSpent);
        play.ChallengesCompleted = Math.Max(play.ChallengesCompleted, post.ChallengesCompleted);
        play.Completed |= post.MissionCompleted != 0;
    });

    internal void Record(ChallengePost post, MissionPost? mission)
    {
        // An update names the statistic created last, which is another challenge's when one was revealed meanwhile.
        var profileId = post.ProfileId ?? 0;
        // Challenges 4 and 9 posted by profile 2 under one id G become "G/4/2" and "G/9/2", so
        // neither overwrites the other.
        var id = $"{post.Id}/{post.ChallengeId}/{profileId}";
        Merge(id, new ChallengeStatistic { Id = id, ChallengeId = post.ChallengeId, ProfileId = profileId }, play =>
        {
            play.LastSeen = Now;
            // A stored id comes first, then the challenge's own, then that of the mission posted
            // with it.
            play.MissionStatId = Either(play.MissionStatId, Either(post.MissionStatId, mission?.Id ?? default));
            play.MissionId = Either(play.MissionId, mission?.MissionId ?? 0);
            // The status follows the latest post unless that is zero, while the best never falls:
            // 3 and then 1 leaves a status of 1 and a best of 3.
            play.Status = Either(post.Status, play.Status);
            play.BestStatus = Math.Max(play.BestStatus, Math.Max(post.Status, post.BestStatus));
            play.Attempts = Math.Max(play.Attempts, post.Attempts);
            play.Points = Math.Max(play.Points, post.Points);
            play.Hints = Math.Max(play.Hints, post.Hints);
            play.DurationSeconds = Math.Max(play.DurationSeconds, post.DurationSeconds);
        });
    }

    internal void RecordResponse(Guid id, ChallengePost? challenge, string? text, byte[]? photo) =>
        Merge(id, new SharedResponse { Id = id }, answer =>
        {
            answer.LastSeen = Now;
            answer.ChallengeId = Either(answer.ChallengeId, challenge?.ChallengeId ?? 0);
            answer.ProfileId = Either(answer.ProfileId, challenge?.ProfileId ?? 0);
            // Null means "not in this post", so a text and a photo can arrive separately under one
            // id.
            answer.Text = text ?? answer.Text;
            answer.Photo = photo ?? answer.Photo;
        });

    internal void DeleteResponses(int profileId)
    {
        using var scope = _database.Enter();
        _database.Table<SharedResponse>().DeleteMany(answer => answer.ProfileId == profileId);
    }

    internal void DeleteProfile(int profileId)
    {
        // DeleteResponses enters the database again inside this scope, so Enter has to allow
        // nesting.
        using var scope = _database.Enter();
        DeleteResponses(profileId);
        _database.Table<ChallengeStatistic>().DeleteMany(play => play.ProfileId == profileId);
        _database.Table<MissionStatistic>().DeleteMany(play => play.ProfileId == profileId);
        _database.Table<SessionStatistic>().DeleteMany(session => session.ProfileId == profileId);
    }

    /// <summary>
    /// The default value, 0 or the empty Guid, counts as unknown: Either(0, 7) is 7 and Either(5,
    /// 7) is 5. A real zero therefore cannot replace a known value.
    /// </summary>
    private static T Either<T>(T first, T second)
        where T : struct, IEquatable<T> => first.Equals(default) ? second : first;

    private void Merge<T>(LiteDB.BsonValue id, T blank, Action<T> change)
    {
        // Reading, changing and saving share one scope, so that two posts for the same id do not
        // lose each other's changes. If the change throws, nothing is saved.
        using var scope = _database.Enter();
        var table = _database.Table<T>();
        var record = table.FindById(id) ?? blank;
        change(record);
        table.Upsert(id, record);
    }
}
