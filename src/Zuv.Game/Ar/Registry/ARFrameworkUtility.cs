/*
 * Passes AR plane and tracking changes on to the event bus. Planes come from the finder's Changed
 * event, tracking loss from polling the session state on each update. Each plane event carries a
 * fresh list of the finder's planes, not just the new ones.
 */
namespace Zuv.Game.Ar;

/// <summary>Tells the scene's scripts when planes are added and when the session stops tracking.</summary>
public sealed class ARFrameworkUtility : Component
{
    public ArPlaneFinder? PlaneManager;
    public bool sessionIsTracking;

    protected override void OnStart()
    {
        if (PlaneManager is null)
            return;
        if (PlaneManager.Planes.Count > 0)
            EventBus.Raise(ARFrameworkEventNames.PlanesAdded, PlaneManager.Planes.ToList());
        PlaneManager.Changed += OnPlanesChanged;
    }

    protected override void OnUpdate()
    {
        if (ArSession.State == ArState.SessionTracking)
        {
            sessionIsTracking = true;
            return;
        }

        if (!sessionIsTracking)
            return;
        // Cleared before the reason is checked, so one loss raises at most one event.
        sessionIsTracking = false;
        if (ArSession.Loss is TrackingLoss.InsufficientLight or TrackingLoss.InsufficientFeatures or TrackingLoss.ExcessiveMotion)
            EventBus.Raise(AREventNames.TrackingLostStateChanged, ArSession.Loss);
    }

    private void OnPlanesChanged(ArChanges<ArPlane> changes)
    {
        if (changes.Added.Count > 0)
            EventBus.Raise(ARFrameworkEventNames.PlanesAdded, PlaneManager!.Planes.ToList());
    }
}
