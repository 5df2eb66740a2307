namespace Zuv.Game.Missions;

/// <summary>Counts something over a visit, and hands it over when finished.</summary>
public interface IMissionTracker : IDisposable
{
    void Finish();
}
