/*
 * Frees a camera from its parent on waking and then idles until arActive is set from outside. The
 * first update after that shows the virtual object, and updates turn the camera towards it where
 * needed.
 */
namespace Zuv.Game.Ar;

/// <summary>The camera of the older AR screens: shows its object once AR is on, and looks at it where the gyroscope cannot.</summary>
public sealed class AugmentedRealityControl : DeviceCameraObjectController
{
    public Camera? cam;
    public SceneObject? virtualObject;
    public bool anyLocationProblem;
    public bool isUpdateLocation = true;

    public bool arActive { get; set; }

    public bool isInitialized { get; set; }

    public void StopAugmentedReality() => cam.OrNull()?.Object.Destroy();

    protected override void OnWake()
    {
        cam ??= Get<Camera>();
        arActive = false;
        if (cam is null)
            return;
        cam.Object.SetParent(null);
        // Set after detaching, so that the scale is no longer relative to a parent.
        cam.Transform.LocalScale = Vector3.One;
    }

    protected override void OnUpdate()
    {
        if (!arActive)
            return;
        // Done once, so an object hidden later is not shown again.
        if (!isInitialized)
        {
            isInitialized = true;
            virtualObject.OrNull()?.Active = true;
        }

        // A location problem forces the aiming even where a gyroscope is supported.
        if (isUpdateLocation && cam is not null && virtualObject.Exists()
            && (Runtime.FindDevice<IGyroscope>()?.IsSupported != true || anyLocationProblem))
        {
            var way = virtualObject.Transform.Position - cam.Transform.Position;
            if (way.LengthSquared() > 0)
                cam.Transform.Rotation = Rotations.Looking(way);
        }
    }
}
