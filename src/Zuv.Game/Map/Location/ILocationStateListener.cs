namespace Zuv.Game.Map;

/// <summary>A component that wants to know when the user switches location on or off.</summary>
public interface ILocationStateListener
{
    void LocationServicesChangedState();
}
