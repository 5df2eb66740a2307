namespace Zuv.Game.Missions;

/// <summary>Counts the distance of a visit from the step counter.</summary>
public interface IDistanceTracker : IMissionTracker
{
    void Reset();

    void ReadStepCounter();
}
