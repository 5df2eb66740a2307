/*
 * Sizes, spawns and re-anchors the AR play area, and watches the session for lost tracking.
 * UpdateBounds must run first: it works out the size from the containers and sets isInitialized,
 * without which OnUpdate does nothing. PlaceObject then spawns the area. Moving it takes two
 * steps: RepositionAnchor finds the anchor and announces the start, and a later call of
 * RepositionObject moves the anchor and announces the end.
 */
namespace Zuv.Game.Ar;

/// <summary>
/// Owns the placed play area: puts it on a plane, keeps the anchor that holds it, moves that anchor when the player
/// places it again, and starts that when the session stops tracking.
/// </summary>
public sealed class PlaceARObject : Component
{
    private const string PlaceableParameter = "Placable";

    public List<ArContainer> Containers = [];
    public ArSession? arSession;
    public Camera? ARCamera;
    public Template? ArPlacedObject;
    public SceneObject? PlacementObjectContainer;
    public UIAnimator? ScanIconAndMessage;
    public UIAnimator? ScanIcon;
    public bool isRewardScene = true;
    public UIAnimator? InstructionalMessage;
    public Label? InstructionalMessageText;
    public bool DisplayTrackingLostMessage;
    public UIAnimator? TrackingLostMessage;
    public Label? TrackingLostMessageText;
    public LocalizedString KeepScanningLabel;
    public LocalizedString TapToStartLabel;
    public LocalizedString TrackingMessageGeneral;
    public LocalizedString TrackingMessageLighting;
    public LocalizedString TrackingMessageFeatures;
    public LocalizedString TrackingMessageMotion;
    public LocalizedString TrackingMessageCamera;
    public SceneObject? PlacementIndicator;
    public UIAnimator? PlacementIndicatorAnimator;
    public ArPlaneFinder? arRaycast;
    /// <summary>
    /// Not assigned in this class: its rotation turns the spawned object, and the whole pose is the
    /// fallback when there is no placeholder.
    /// </summary>
    public Pose placementPose;
    public bool isPlacementPoseValid;
    public bool isObjectPlaced;
    public bool isObjectRepositioning;
    public ArAnchor? arAnchor;
    public SceneObject? hitObject;
    public SceneObject? placedObject;
    public string debugText = "";
    public MeshView[] indicatorRenderers = [];
    /// <summary>
    /// True once tracking has been seen since the last loss or reset; OnUpdate compares it with the
    /// session to spot the moment of loss.
    /// </summary>
    public bool sessionIsTracking;
    public Bounds bounds;
    public bool isInitialized;
    public Camera? camera;
    public Vector3 center;
    public bool acceptable;

    public Action<SceneObject>? PlayAreaPlaced;
    public Action<SceneObject?>? PlayAreaRepositioned;
    public Action? PlayAreaRepositioningStarted;
    public Action<bool>? ARSessionTrackingReset;

    public Signal RepositioningStarted { get; } = new();
    public Signal Repositioned { get; } = new();

    public Vector3 Center => center;

    /// <summary>
    /// Collects the scales of containers and items that have data; those without take up no room.
    /// </summary>
    public void UpdateBounds(ScaleValue scaleValue, Vector3 padding)
    {
        isInitialized = false;
        List<Scale> scales = [];
        foreach (var container in Containers)
        {
            if (container.Container.Data is { } data)
                scales.Add(data.Scale);
            scales.AddRange(container.Items.Where(item => item.Data is not null).Select(item => item.Data!.Scale));
        }

        CalculateBounds(scales, scaleValue, padding);
        Initialize();
    }

    /// <summary>
    /// Adds up one padded length per scale and rounds the square root up to a whole side. Scale
    /// values 1 and 2 with a padding of 0.1 give 1.514 + 2.928 = 4.442, whose root is about 2.11,
    /// so the side is 3. An empty list gives 0.
    /// </summary>
    public void CalculateBounds(List<Scale> scales, ScaleValue scaleValue, Vector3 padding)
    {
        var sum = scales.Sum(scale => padding.X + (scale.GetScaleValue(scaleValue) * 1.414f));
        var side = (float)Math.Ceiling(Math.Sqrt(sum));
        bounds = bounds with { Size = new Vector3(side) };
    }

    public SceneObject? PlaceObject(Vector3 position)
    {
        // In a reward scene the flag stays false, so a loss of tracking does not start a
        // repositioning there.
        if (!isRewardScene)
            isObjectPlaced = true;
        if (ArPlacedObject is null)
            return null;
        placedObject = Stage.Spawn(ArPlacedObject, position, Turn(placementPose.Rotation));
        placedObject.SetParent(PlacementObjectContainer.OrNull());
        PlayAreaPlaced?.Invoke(placedObject);
        return placedObject;
    }

    /// <summary>
    /// Moves the anchor to where the placeholder now lies: no pose of this component's own is ever worked out, so the
    /// placeholder, which the player has just put on a new plane, is the only pose there is.
    /// </summary>
    public void RepositionObject()
    {
        // Without an anchor no event is raised, and isObjectRepositioning stays as it was.
        if (!arAnchor.Exists())
            return;
        // The placeholder's pose wins; placementPose serves only when there is no manager or no
        // living placeholder.
        var pose = PlayAreaManager.Instance?.PlaceholderPlayAreaInstance.OrNull() is { } placeholder
            ? new Pose(placeholder.Transform.Position, placeholder.Transform.Rotation)
            : placementPose with { Rotation = Turn(placementPose.Rotation) };
        (arAnchor.Transform.Position, arAnchor.Transform.Rotation) = pose;
        arAnchor.Object.Active = true;
        Repositioned.Raise();
        // Cleared between the two announcements: listeners of Repositioned still see true, those
        // of PlayAreaRepositioned see false.
        isObjectRepositioning = false;
        PlayAreaRepositioned?.Invoke(placedObject);
    }

    public void OnRepositionAnchorButtonClicked()
    {
        ResetARSession();
        RepositionAnchor(false);
    }

    public void ResetARSession()
    {
        // OnUpdate reports a loss only while this is true, so clearing it before the reset keeps a
        // wanted reset from being taken for lost tracking.
        sessionIsTracking = false;
        ARSessionManager.Instance?.ResetAR();
    }

    public void FindARAnchor() => arAnchor = Stage.Find<ArAnchor>();

    public void EnableARAnchor(bool enable)
    {
        if (arAnchor.Exists())
            arAnchor.Object.Active = enable;
    }

    public void SetAnchorPosition()
    {
        if (arAnchor.Exists())
            arAnchor.Transform.Position = Center;
    }

    /// <summary>
    /// Shows the message that fits the reason for the loss, or the general one for a reason not
    /// listed.
    /// </summary>
    public void DisplayTrackingLostModal()
    {
        var reason = ArSession.Loss;
        LocalizedString? picked = reason switch
        {
            TrackingLoss.InsufficientLight => TrackingMessageLighting,
            TrackingLoss.InsufficientFeatures => TrackingMessageFeatures,
            TrackingLoss.ExcessiveMotion => TrackingMessageMotion,
            TrackingLoss.CameraUnavailable => TrackingMessageCamera,
            _ => (LocalizedString?)null,
        };
        // The flag governs only this animator; the log, the event and the text follow in either
        // case.
        if (DisplayTrackingLostMessage)
            TrackingLostMessage.OrNull()?.On = true;
        Log.Info("Tracking Lost: " + reason);
        EventBus.Raise(AREventNames.TrackingLostStateChanged, reason);
        TrackingLostMessageText.OrNull()?.Text = (picked ?? TrackingMessageGeneral).ToString();
    }

    public SceneObject? TestRunnerPlaceObject() => PlaceObject(placementPose.Position);

    public bool TestRunnerGetIsObjectPlaced() => isObjectPlaced;

    protected override void OnWake() => arSession?.MatchesFrameRate = false;

    protected override void OnUpdate()
    {
        if (!isInitialized)
            return;
        if (ArSession.State == ArState.SessionTracking)
        {
            sessionIsTracking = true;
            return;
        }

        // Passes only on the first frame after tracking stops, since the flag is cleared just
        // below. One loss thus causes one reset and one message, however long it lasts.
        if (!sessionIsTracking)
            return;
        sessionIsTracking = false;
        arSession.OrNull()?.Reset();
        // A repositioning already under way is not started again.
        if (!isObjectRepositioning && isObjectPlaced)
            RepositionAnchor(false);
        DisplayTrackingLostModal();
    }

    protected override void OnDestroy()
    {
        (hitObject, placedObject, arRaycast, arAnchor) = (null, null, null, null);
        indicatorRenderers = [];
        debugText = "";
    }

    /// <summary>A rotation that was never set is all zeros; it stands for no turn at all.</summary>
    private static Quaternion Turn(Quaternion rotation) => rotation == default ? Quaternion.Identity : rotation;

    private void Initialize()
    {
        isInitialized = false;
        camera = Stage.FindNamed("Main Camera")?.Get<Camera>();
        // The indicator is optional; without one, only the camera is looked up before the
        // component counts as ready.
        if (PlacementIndicator.Exists())
        {
            indicatorRenderers = [.. PlacementIndicator.FindAllInChildren<MeshView>()];
            arRaycast = Stage.Find<ArPlaneFinder>();
            PlacementIndicatorAnimator.OrNull()?.Object.GetOrAdd<Animator>().SetBool(PlaceableParameter, true);
            // The larger horizontal extent sets all sides: extents of 1 in X and 1.5 in Z give a
            // size of 3 each way, for the bounds and the indicator alike.
            var extent = bounds.Extents.Z > bounds.Extents.X ? bounds.Extents.Z : bounds.Extents.X;
            bounds = bounds with { Size = new Vector3(2 * extent) };
            PlacementIndicator.Transform.LocalScale = new Vector3(2 * extent);
        }

        isInitialized = true;
    }

    private void RepositionAnchor(bool trackingReset)
    {
        // Looked up afresh each time; if the stage has no anchor, nothing is announced and no
        // repositioning begins.
        arAnchor = Stage.Find<ArAnchor>();
        if (arAnchor is null)
            return;
        RepositioningStarted.Raise();
        // Set after the first announcement and before the second, so only listeners of
        // PlayAreaRepositioningStarted can count on finding it true.
        isObjectRepositioning = true;
        PlayAreaRepositioningStarted?.Invoke();
    }
}
