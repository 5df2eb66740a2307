/*
 * Casts a sphere along the AR camera's view each frame and announces the object it meets. OnUpdate
 * checks that casting is allowed, then passes a hit to Meet and an empty cast to Miss. Both
 * maintain lastObject, the object last announced, so that resting on one object raises
 * DetectedObjectChanged once.
 */
namespace Zuv.Game.Ar;

/// <summary>The reticle: it looks straight ahead of the AR camera, sits on what it meets, and says what is there.</summary>
public sealed class PlacementIndicator : Component
{
    private const float Reach = 100;

    public int InteractableLayerMask;
    public SceneObject? Reticle;
    public UIAnimator? DetectedReticle;
    public Camera? arCamera;
    public UIAnimator? OverlayReticle;
    public SceneObject? lastObject;
    public float radius = 0.07f;

    /// <summary>Off while something is held.</summary>
    public static bool Cast { get; set; } = true;

    /// <summary>The object ahead, or none, and whether the reticle met anything at all.</summary>
    public static event Action<SceneObject?, bool>? DetectedObjectChanged;

    public PlayAreaSetupState InteractionState { get; set; }
    public ARInteractionMode InteractionMode { get; set; }

    protected override void OnStart()
    {
        arCamera = Stage.FindNamed("Main Camera")?.Get<Camera>();
        ShowLooks(overlay: false, detected: false);
    }

    protected override void OnDisable() => Log.Warning("I am the culprite!");

    protected override void OnUpdate()
    {
        // Drag mode is enough by itself; other modes need a completed set-up. Cast stops both.
        if (!(InteractionMode == ARInteractionMode.Drag || InteractionState == PlayAreaSetupState.Complete) || !Cast
            || !arCamera.Exists())
        {
            // No event is raised here and lastObject is kept, so coming back to the same object is
            // not announced again.
            ShowLooks(overlay: false, detected: false);
            return;
        }

        var eye = arCamera.Transform;
        if (Casts.Sphere(new Ray(eye.Position, eye.Forward), radius, Reach, InteractableLayerMask, triggers: false) is { } hit)
            Meet(hit, eye);
        else
            Miss();
    }

    private void Meet(CastHit hit, Transform eye)
    {
        // Only the distance of the hit is used, so the reticle stays on the line of sight even
        // when the sphere touches something beside it.
        Transform.Position = eye.Position + (eye.Forward * hit.Distance);
        Reticle.OrNull()?.Transform.Rotation = Upwards(hit.Normal);
        var hitObject = hit.Body?.Object;
        if (lastObject.Exists() && lastObject == hitObject)
            return;
        // Adding a layer already in the mask leaves the mask unchanged. With a mask of 256, layer
        // 8 gives 256 and passes, while layer 9 gives 768 and fails.
        if (hitObject is not null && (InteractableLayerMask | (1 << hitObject.Layer)) == InteractableLayerMask)
        {
            ShowLooks(overlay: false, detected: true);
            lastObject = hitObject;
            DetectedObjectChanged?.Invoke(hitObject, true);
        }
        else
        {
            ShowLooks(overlay: true, detected: false);
            lastObject = null;
            DetectedObjectChanged?.Invoke(null, true);
        }
    }

    private void Miss()
    {
        ShowLooks(overlay: true, detected: false);
        // Only the loss of an announced object raises the event.
        if (lastObject is null)
            return;
        lastObject = null;
        DetectedObjectChanged?.Invoke(null, false);
    }

    private void ShowLooks(bool overlay, bool detected)
    {
        OverlayReticle.OrNull()?.On = overlay;
        DetectedReticle.OrNull()?.On = detected;
    }

    /// <summary>The turn that brings the up direction onto the normal by the shortest way.</summary>
    private static Quaternion Upwards(Vector3 normal)
    {
        var (up, to) = (Vector3.UnitY, Vector3.Normalize(normal));
        var dot = Vector3.Dot(up, to);
        // Parallel vectors have a zero cross product, which cannot be normalized into an axis, so
        // both parallel cases return early. A normal of (1, 0, 0) has a dot of 0 and gives a
        // quarter turn about (0, 0, -1).
        if (dot > 0.99999f)
            return Quaternion.Identity;
        if (dot < -0.99999f)
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(up, to)), MathF.Acos(dot));
    }
}
