/*
 * Keeps the count of wrong attempts and the points, and tells listeners of changes through a
 * delegate and two signals. The methods that change the count report through OnAttemptsChanged,
 * which adds one while AdditionalAttempt holds. GetAttempts returns the bare wrong count, so it
 * can be one lower than the number reported.
 */
namespace Zuv.Game.Missions;

/// <summary>Counts an AR game's wrong attempts and points, and reports the attempts with the one that solved it.</summary>
public class StatsSession : Component, IStatsSession
{
    public int wrongAttempts;
    public int points;
    public bool firstCorrectAttempt;
    public bool gotOneWrong;
    public bool continued;

    public Action<int>? AttemptsChanged { get; set; }

    public Signal<int> SessionAttemptsChanged { get; } = new();
    public Signal<int> SessionPointsChanged { get; } = new();

    /// <summary>The correct attempt that ended the challenge counts too.</summary>
    public bool AdditionalAttempt => continued || firstCorrectAttempt;

    /// <summary>
    /// The flags go first, so that listeners receive 0 and not 1. Points are kept.
    /// </summary>
    public void ClearAttempts()
    {
        Log.Info("clear attempt");
        (firstCorrectAttempt, gotOneWrong, continued, wrongAttempts) = (false, false, false, 0);
        OnAttemptsChanged(0);
    }

    public void AddAttempt()
    {
        Log.Info("Add attempt");
        OnAttemptsChanged(++wrongAttempts);
    }

    public void SetAttempts(int attempts)
    {
        Log.Info("set attempts");
        OnAttemptsChanged(wrongAttempts = attempts);
    }

    public void FirstAttempt()
    {
        Log.Info("First attempt");
        // With no wrong attempt, the flag makes the report 1 instead of 0.
        firstCorrectAttempt = wrongAttempts == 0;
        OnAttemptsChanged(wrongAttempts);
    }

    public void GotOneWrong() => (continued, firstCorrectAttempt, gotOneWrong) = (false, false, true);

    public void ValidateAttempt()
    {
        Log.Info("validate attempt");
        // Once set, continued stays until GotOneWrong or ClearAttempts. After GotOneWrong and then
        // this call, 2 wrong attempts are reported as 3 at the next change.
        continued |= gotOneWrong;
        gotOneWrong = false;
    }

    public int GetAttempts()
    {
        Log.Info("Attempts: " + wrongAttempts);
        return wrongAttempts;
    }

    public int GetPoints()
    {
        Log.Info("Points: " + points);
        return points;
    }

    public void SetPoints(int points)
    {
        this.points = points;
        SessionPointsChanged.Raise(points);
    }

    public void RemovePoint()
    {
        // Points stop at zero, but the signal is raised even when nothing was taken.
        if (points >= 1)
            points--;
        SessionPointsChanged.Raise(points);
    }

    public void OnAttemptsChanged(int attempts)
    {
        Log.Info("OnattemptsChanged: " + attempts);
        var reported = AdditionalAttempt ? attempts + 1 : attempts;
        AttemptsChanged?.Invoke(reported);
        SessionAttemptsChanged.Raise(reported);
    }
}
