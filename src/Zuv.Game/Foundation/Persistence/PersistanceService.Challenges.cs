/*
 * Keeps the challenges of the stored missions and the player's progress on them, as two records
 * that share an id: the challenge itself, and a state with attempts, points, visibility and
 * results. ChangeState finds a state, alters it and hands it to Store, which saves and announces
 * it. Apart from the merge from the network, a change needs an existing state;
 * CreateChallengeState makes the blank one when a mission is stored or progress is reset. Work on
 * several records runs inside Atomically, so its notifications wait for the commit.
 */
namespace Zuv.Game.Services;

public sealed partial class PersistanceService
{
    private const int DefaultPointsCap = 3;
    private const string MissionIdField = nameof(ChallengeResponse.MissionId);

    /// <summary>
    /// Built anew at each use, because reading Db reopens the database after a failed call; a table
    /// kept in a field would go on holding the closed one.
    /// </summary>
    private Table<ChallengeResponse> Challenges => new(Db, "challenges", Failed);

    public ChallengeResponse? GetChallenge(int id) => Challenges.Find(id) ?? NotFound<ChallengeResponse>(id);

    public List<ChallengeResponse> GetChallenges(int missionId) => Challenges.Where(MissionIdField, missionId);

    public List<ChallengeResponse> GetChallenges(MissionResponse mission) => GetChallenges(mission.Id);

    public void SaveChallenge(ChallengeResponse challenge)
    {
        Challenges.Update(challenge);
        Notify(ChangeKeys.Challenges, "Save Challenge");
    }

    public int GetCompletedChallenges() => ChallengeStates.All().Count(state => state.State == ChallengeAttemptState.Completed);

    public int GetTotalPointsEarned() => ChallengeStates.All().Sum(state => state.PointsEarned);

    /// <summary>
    /// Goes by the stored challenges of the mission, not by the mission id in the states. A
    /// challenge without a state drops out in OfType, so this list can be shorter than that of
    /// GetChallenges.
    /// </summary>
    public List<ChallengeStateResponse> GetChallengeStates(int missionId) =>
        [.. Challenges.IdsWhere(MissionIdField, missionId).Select(ChallengeStates.Find).OfType<ChallengeStateResponse>()];

    public List<ChallengeStateResponse> GetChallengeStates(MissionResponse mission) => GetChallengeStates(mission.Id);

    public ChallengeStateResponse? GetChallengeState(int challengeId) => ChallengeStates.Find(challengeId);

    public ChallengeStateResponse? GetChallengeState(ChallengeResponse challenge) => GetChallengeState(challenge.Id);

    public ChallengeVisibility? GetChallengeVisibility(ChallengeResponse challenge) => ChallengeStates.VisibilityOf(challenge.Id);

    /// <summary>
    /// Gives the count after the increment, read from the state that ChangeState returns, or -1
    /// when the challenge has no state.
    /// </summary>
    public int AttemptChallenge(int id) => ChangeState(id, "Challenge Attempts Updated", state => state.Attempts++)?.Attempts ?? -1;

    public int AttemptChallenge(ChallengeResponse challenge) => AttemptChallenge(challenge.Id);

    public void ResetAttempts(int id) => ChangeState(id, "Challenge Attempts Reset", state => state.Attempts = 0);

    public void ResetAttempts(ChallengeResponse challenge) => ResetAttempts(challenge.Id);

    public int AddChallengePoints(ChallengeResponse challenge, int points) => AddChallengePoints(challenge.Id, points);

    /// <summary>
    /// Takes points as the total reached, not as an amount to add, and returns how many were new:
    /// under a cap of 3 with 1 earned, passing 3 returns 2. Without a state it returns -1.
    /// </summary>
    public int AddChallengePoints(int id, int points)
    {
        if (FindState(id) is not { } state)
            return -1;
        var challenge = Challenges.Find(id);
        // The cap is the number of choices, text before image; without either it is MaximumPoints,
        // or 3 when that is 0. With two choices and 2 points earned, the call returns 0 and stores
        // nothing.
        var choices = challenge?.TextFiftyFifty?.Choices.Count ?? challenge?.ImageFiftyFifty?.Choices.Count;
        if (state.PointsEarned >= (choices ?? (state.MaximumPoints == 0 ? DefaultPointsCap : state.MaximumPoints)))
            return 0;

        // A total below the stored one adds 0, so points cannot go down here.
        var added = Math.Max(points - state.PointsEarned, 0);
        state.PointsEarned += added;
        Store(state, "Challenge Points Updated");
        return added;
    }

    /// <summary>
    /// Merges by keeping the larger value of each field below, so an older remote copy cannot undo
    /// local progress: local attempts 4 and points 1 with remote 2 and 3 give 4 and 3. With no
    /// local state, merged is the remote record itself and is stored as it came.
    /// </summary>
    public void ManuallySetChallengeStateFromNetwork(ChallengeStateResponse state)
    {
        var merged = ChallengeStates.Find(state.Id) ?? state;
        merged.Attempts = Math.Max(merged.Attempts, state.Attempts);
        merged.PointsEarned = Math.Max(merged.PointsEarned, state.PointsEarned);
        merged.Visibility = Larger(merged.Visibility, state.Visibility);
        merged.State = Larger(merged.State, state.State);
        merged.BestState = Larger(merged.BestState, state.BestState);
        Store(merged, "Challenge State Manually Updated from Network");
    }

    // The stored mission id stays: the screens that call this leave theirs at 0.
    public void ManuallySetChallengeState(int challengeId, ChallengeStateResponse state) =>
        ChangeState(challengeId, "Challenge State Manually Updated", stored =>
        {
            // Unlike the merge from the network, this overwrites, so values may go down; BestState
            // alone keeps its highest.
            RecordResult(stored, state.State);
            stored.Attempts = state.Attempts;
            stored.PointsEarned = state.PointsEarned;
            stored.Visibility = state.Visibility;
            stored.TextResponse = state.TextResponse;
            stored.ImageResponsePath = state.ImageResponsePath;
        });

    public ChallengeStateResponse? SaveChallengeState(ChallengeResponse challenge, ChallengeAttemptState state) =>
        SaveResult(challenge, state, null);

    public ChallengeStateResponse? SaveChallengeState(ChallengeResponse challenge, ChallengeAttemptState state, int durationSeconds) =>
        SaveResult(challenge, state, durationSeconds);

    public ChallengeStateResponse? SaveChallengeVisibility(ChallengeResponse challenge, ChallengeVisibility visibility) =>
        ChangeState(challenge.Id, "Challenge Visibility Updated", state => state.Visibility = visibility);

    public ChallengeStateResponse? SaveChallengeRevealed(ChallengeResponse challenge) =>
        ChangeState(challenge.Id, "Challenge Revealed", state => state.Visibility = ChallengeVisibility.Revealed);

    public ChallengeStateResponse? SaveChallengeHidden(ChallengeResponse challenge) =>
        ChangeState(challenge.Id, "Challenge Hidden", state => state.Visibility = ChallengeVisibility.Hidden);

    public void SaveChallengesRevealed(IEnumerable<ChallengeResponse> challenges) =>
        SaveVisibilities([.. challenges], ChallengeVisibility.Revealed, "Challenge Revealed");

    public void SaveChallengesHidden(IEnumerable<ChallengeResponse> challenges) =>
        SaveVisibilities([.. challenges], ChallengeVisibility.Hidden, "Challenges Hidden");

    /// <summary>
    /// Clearing has to come first, since CreateChallengeState leaves an existing state alone.
    /// </summary>
    public void ResetChallengeState() => Atomically(() =>
    {
        ChallengeStates.Clear();
        Challenges.All().ForEach(CreateChallengeState);
    });

    /// <summary>
    /// Enums compare by their underlying numbers, so the values given to the members of
    /// ChallengeAttemptState and ChallengeVisibility decide what counts as better; renumbering them
    /// changes the merge and BestState.
    /// </summary>
    private static T Larger<T>(T a, T b) where T : Enum => a.CompareTo(b) >= 0 ? a : b;

    private static void RecordResult(ChallengeStateResponse stored, ChallengeAttemptState result)
    {
        stored.State = result;
        stored.BestState = Larger(stored.BestState, result);
    }

    private static T? NotFound<T>(int challengeId) where T : class
    {
        Log.Error($"Challenge not found in persisted state: {challengeId}");
        return null;
    }

    /// <summary>
    /// Deletes the stored challenges whose ids mission.Challenges no longer has, then saves the
    /// current ones. Existing states are left as they are, so storing a mission again keeps the
    /// player's progress.
    /// </summary>
    private void StoreChallenges(MissionResponse mission)
    {
        foreach (var id in Challenges.IdsWhere(MissionIdField, mission.Id).Except(mission.Challenges.Select(kept => kept.Id)))
            Challenges.Delete(id);
        foreach (var challenge in mission.AllChallenges())
        {
            Challenges.Save(challenge);
            CreateChallengeState(challenge);
        }
    }

    private void CreateChallengeState(ChallengeResponse challenge)
    {
        if (ChallengeStates.Find(challenge.Id) is null)
            Store(new ChallengeStateResponse { Id = challenge.Id, MissionId = challenge.MissionId }, "Challenge State Created");
    }

    /// <summary>
    /// Null seconds keep the stored duration; 0 is written as 0.
    /// </summary>
    private ChallengeStateResponse? SaveResult(ChallengeResponse challenge, ChallengeAttemptState result, int? seconds) =>
        ChangeState(challenge.Id, "Challenge State Updated", stored =>
        {
            RecordResult(stored, result);
            stored.DurationSeconds = seconds ?? stored.DurationSeconds;
        });

    /// <summary>
    /// Announces a batch with one notification that carries no record, where ChangeState would
    /// raise one per challenge; an empty batch raises none. The callers copy their sequence into a
    /// list, so it is enumerated once for both the loop and the count.
    /// </summary>
    private void SaveVisibilities(List<ChallengeResponse> challenges, ChallengeVisibility visibility, string text) => Atomically(() =>
    {
        foreach (var challenge in challenges)
        {
            if (FindState(challenge.Id) is not { } state)
                return;
            state.Visibility = visibility;
            ChallengeStates.Save(state);
        }

        if (challenges.Count > 0)
            Notify(ChangeKeys.Challenges, text);
    });

    private ChallengeStateResponse? FindState(int id) => ChallengeStates.Find(id) ?? NotFound<ChallengeStateResponse>(id);

    private ChallengeStateResponse? ChangeState(int id, string text, Action<ChallengeStateResponse> change)
    {
        if (FindState(id) is not { } state)
            return null;
        change(state);
        Store(state, text);
        return state;
    }

    private void Store(ChallengeStateResponse state, string text)
    {
        ChallengeStates.Save(state);
        // Subscribers get a copy, because the notification may wait for a commit while the caller
        // still holds the state itself.
        Notify(ChangeKeys.Challenges, text, state.Copy());
    }
}
