namespace Zuv.Game.Missions;

/// <summary>The statistics of one challenge being played.</summary>
public interface IStatsSession
{
    void ClearAttempts();
}
