namespace Zuv.Game.Missions;

/// <summary>The attempts and points of the AR challenge that is being played.</summary>
public interface IStatsSession
{
    Action<int>? AttemptsChanged { get; set; }

    int GetAttempts();

    int GetPoints();

    void SetPoints(int points);

    void ClearAttempts();
}
