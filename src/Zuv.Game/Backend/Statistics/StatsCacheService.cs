/*
 * Stores identifiers as text and counters as numbers in Preferences, and saves after each change.
 * A Get method gives the stored identifier, or draws and stores one when the key is absent; a
 * Generate method replaces whatever is there. ClearCache deletes the keys of the current play, so
 * the next Get for one of them begins a new record.
 */
namespace Zuv.Game.Services;

/// <summary>Keeps the statistics identifiers and counters in the preference store.</summary>
public sealed class StatsCacheService : IStatsCacheService
{
    private const string SESSION_ID = "SESSION_ID";
    private const string GROUP_ID = "GROUP_ID";
    private const string MISSION_STAT_ID = "MISSION_STAT_ID";
    private const string CHALLENGE_STAT_ID = "CHALLENGE_STAT_ID";
    private const string TEXT_RESPONSE_STAT_ID = "TEXT_RESPONSE_STAT_ID";
    private const string IMAGE_RESPONSE_STAT_ID = "IMAGE_RESPONSE_STAT_ID";
    private const string DISTANCE_WALKED = "DISTANCE_WALKED";
    private const string TIME_SPENT = "TIME_SPENT";
    private const string CHALLENGE_COMPLETED = "CHALLENGE_COMPLETED";

    /// <summary>
    /// A key whose value should end with the play has to be listed here, or the next play starts
    /// with the old value.
    /// </summary>
    private static readonly string[] KeysOfThePlay =
        [SESSION_ID, MISSION_STAT_ID, CHALLENGE_STAT_ID, TEXT_RESPONSE_STAT_ID, IMAGE_RESPONSE_STAT_ID, CHALLENGE_COMPLETED];

    public float DistanceWalked
    {
        get => Preferences.GetFloat(DISTANCE_WALKED);
        set => Store(DISTANCE_WALKED, value);
    }

    /// <summary>
    /// Kept as a float, which rounds large or fine values: 16777217 set here reads back as
    /// 16777216.
    /// </summary>
    public double TimeSpent
    {
        get => Preferences.GetFloat(TIME_SPENT);
        set => Store(TIME_SPENT, (float)value);
    }

    public int ChallengeCompleted
    {
        get => Preferences.GetInt(CHALLENGE_COMPLETED);
        set
        {
            Preferences.SetInt(CHALLENGE_COMPLETED, value);
            Preferences.Save();
        }
    }

    public Guid GenerateSessionId() => GenerateStoredId(SESSION_ID);
    public Guid GetSessionId() => GetStoredId(SESSION_ID);
    public Guid GenerateGroupId() => GenerateStoredId(GROUP_ID);
    public Guid GetGroupId() => GetStoredId(GROUP_ID);
    public Guid GenerateMissionStatId() => GenerateStoredId(MISSION_STAT_ID);
    public Guid GetMissionStatId() => GetStoredId(MISSION_STAT_ID);
    /// <summary>
    /// Looks without drawing an id. After GetMissionStatId this is true, because that call stores
    /// one.
    /// </summary>
    public bool HasMissionStatId() => Preferences.Has(MISSION_STAT_ID);
    public Guid GenerateChallengeStatId() => GenerateStoredId(CHALLENGE_STAT_ID);
    public Guid GetChallengeStatId() => GetStoredId(CHALLENGE_STAT_ID);
    public Guid GenerateTextResponseStatId() => GenerateStoredId(TEXT_RESPONSE_STAT_ID);
    public Guid GetTextResponseStatId() => GetStoredId(TEXT_RESPONSE_STAT_ID);
    public Guid GenerateImageResponseStatId() => GenerateStoredId(IMAGE_RESPONSE_STAT_ID);
    public Guid GetImageResponseStatId() => GetStoredId(IMAGE_RESPONSE_STAT_ID);

    public void ClearCache()
    {
        foreach (var key in KeysOfThePlay)
            Preferences.Delete(key);
        Preferences.Save();
    }

    private static Guid GenerateStoredId(string cacheKey)
    {
        var id = Guid.NewGuid();
        Preferences.SetString(cacheKey, id.ToString());
        Preferences.Save();
        return id;
    }

    /// <summary>
    /// Only an absent key leads to a new id; stored text that is no Guid makes Guid.Parse throw.
    /// </summary>
    private static Guid GetStoredId(string cacheKey) =>
        Preferences.Has(cacheKey) ? Guid.Parse(Preferences.GetString(cacheKey)) : GenerateStoredId(cacheKey);

    private static void Store(string key, float value)
    {
        Preferences.SetFloat(key, value);
        Preferences.Save();
    }
}
