/*
 * Keeps a chosen plane, a placeholder and a size limit in step, driven by plane changes and
 * touches. While the setup state is None, PlanesChangedHandler picks from the added planes and
 * spawns or moves the placeholder; moving an existing one switches the state to SettingUp. In that
 * state OnPhysicsStep passes a single finger to Drag, which may choose another plane, moves the
 * placeholder and refreshes boundaryDistance. AllowableScale reads those results through Instance,
 * which OnStart sets. Spawn is a separate path that loads an item and fits it under a parent.
 */
using System.Collections;

namespace Zuv.Game.Ar;

/// <summary>
/// Puts a placeholder play area on the nearest suitable plane, lets the player drag it over the planes while setting up,
/// and says how large the play area may be there.
/// </summary>
public sealed class PlayAreaManager : Component
{
    public const string VisibilityKey = "SequencerSorterVirtualTableIsVisible";

    private const float Lift = 0.01f;

    public ArPlaneFinder? raycastManager;
    public ArOrigin? SessionOriginInstance;
    public ArPlaneFinder? PlaneManager;
    public Template? PlaceholderPlayAreaTemplate;
    public SceneObject? placeholderPlayAreaInstance;
    public Vector2 OverrideScale = Vector2.One;
    public PlayAreaSetupState PlaceholderPlayAreaSetupState;
    public float UserScale = 0.5f;
    public float UserHeight = 0.05f;
    public bool UserSetting;
    public bool previousUserSetting;
    public bool PlayAreaVisibility;
    public float UserRotation;
    public PlayAreaSettings ChallengeSettings = new();
    public ArPlane? detectedPlane;
    public ZUVARPlane? detectedZUVPlane;
    public List<PlaneHit> hits = [];
    public float interval;
    public bool ignoreUI;
    /// <summary>
    /// Distance from the drag point to the closest boundary corner, raised to MinimumSize if
    /// smaller; it stays 1 until Drag sets it. It caps the size in AllowableScale.
    /// </summary>
    public float boundaryDistance = 1;

    private static PlayAreaManager? instance;
    private int _fingerSeen = -1;

    public static PlayAreaManager? Instance => instance.OrNull();

    public static bool IgnoreUI => Instance?.ignoreUI ?? false;

    public SceneObject? PlaceholderPlayAreaInstance => placeholderPlayAreaInstance.OrNull();

    public float ScaleMaxLimit => boundaryDistance;

    /// <summary>
    /// The event is raised even when no manager exists to hold the state. With one, the state is
    /// stored first, so listeners can read it.
    /// </summary>
    public static void OnPlaceholderPlayAreaSetupStateChanged(PlayAreaSetupState state)
    {
        Instance?.PlaceholderPlayAreaSetupState = state;
        EventBus.Raise(AREventNames.PlaceholderPlayAreaSetupStateChanged, state);
    }

    public void OnReanchorClicked() => OnPlaceholderPlayAreaSetupStateChanged(PlayAreaSetupState.None);

    /// <summary>
    /// Gives a square footprint and a height, or Vector3.One without a manager or plane. With
    /// UserSetting off, a plane of 2 by 1.5, MaximumSize 1 and boundaryDistance 0.6, the base is
    /// 1.5 and X and Z become 0.6.
    /// </summary>
    public static Vector3 AllowableScale()
    {
        if (Instance is not { } manager || manager.ChosenPlane is not { } plane)
            return Vector3.One;
        var settings = manager.ChallengeSettings;
        // A flip of UserSetting in either direction resets UserScale to the largest size that fits
        // now, so calling this method can change state. Between flips UserScale is left alone
        // here.
        if (manager.UserSetting != manager.previousUserSetting)
        {
            manager.previousUserSetting = manager.UserSetting;
            manager.UserScale = Min(plane.Size.X, plane.Size.Y, settings.MaximumSize, manager.boundaryDistance);
        }

        var baseSize = manager.UserSetting ? manager.UserScale : Math.Min(plane.Size.X, plane.Size.Y);
        var size = Min(baseSize, settings.MaximumSize, manager.boundaryDistance);
        // Math.Clamp throws when its lower bound exceeds the upper one, so the upper bound is
        // raised to MinimumHeight if MaximumHeight is smaller.
        var height = Math.Clamp(manager.UserHeight, settings.MinimumHeight, Math.Max(settings.MinimumHeight, settings.MaximumHeight));
        return new Vector3(size, height, size);
    }

    public static void Spawn(string addressableLabel, Transform parent, Material material, float scale, float MaxScale)
    {
        Log.Info("PlayAreaManager.Spawn");
        if (Instance is not { } manager)
            return;
        manager.Run(manager.SpawnAddressable(addressableLabel, spawned => Furnish(spawned, parent, material, scale, MaxScale)));
    }

    public IEnumerator SpawnAddressable(string label, Action<SceneObject?> callback)
    {
        var handle = ContentCatalogue.Instantiate(label);
        yield return handle.Task;
        callback(handle.Result);
    }

    public static Action<SceneObject, ContentHandle> SpawnCallback(float scale) =>
        (spawned, _) => spawned.Transform.LocalScale = new Vector3(scale);

    public static SceneObject SpawnCallback(SceneObject spawned, ContentHandle handle) => spawned;

    /// <summary>
    /// Shuffles an array copy from front to back: slot i is swapped with itself or a later one, so
    /// the slots before it are settled. With three children, i = 0 may draw 0, 1 or 2, i = 1 draws
    /// 1 or 2, and i = 2 stays.
    /// </summary>
    public static void RandomizeChildOrder(Transform parent)
    {
        var children = parent.Object.Children.ToArray();
        for (var i = 0; i < children.Length; i++)
        {
            var j = Dice.Between(i, children.Length);
            (children[i], children[j]) = (children[j], children[i]);
        }

        for (var i = 0; i < children.Length; i++)
            children[i].SiblingIndex = i;
    }

    protected override void OnStart()
    {
        instance = this;
        if (PlaneManager is null)
            return;
        PlaneManager.Changed += PlanesChangedHandler;
        PlayAreaVisibility = Preferences.GetInt(VisibilityKey) != 0;
    }

    protected override void OnDestroy()
    {
        if (PlaneManager is not null)
            PlaneManager.Changed -= PlanesChangedHandler;
    }

    protected override void OnPhysicsStep()
    {
        // Exactly one finger can drag. With more, _fingerSeen keeps its value, so the same finger,
        // once alone again, is not taken as new; an empty screen clears it.
        if (Instance is not { PlaceholderPlayAreaSetupState: PlayAreaSetupState.SettingUp } || Touches.All is not [var touch])
        {
            if (Touches.Count == 0)
                _fingerSeen = -1;
            return;
        }

        // A physics step may fall between frames, so a finger counts as new until a step has seen it.
        var began = touch.Phase == TouchPhase.Began || _fingerSeen != touch.Id;
        _fingerSeen = touch.Id;
        if (began && !IsOverUi(touch))
            ignoreUI = true;
        if (touch.Phase is TouchPhase.Moved or TouchPhase.Still)
            Drag(touch);
        if (touch.IsOver && !IsOverUi(touch))
            ignoreUI = false;
    }

    private ArPlane? ChosenPlane => detectedPlane.OrNull();

    private static float Min(params ReadOnlySpan<float> values)
    {
        var least = float.PositiveInfinity;
        foreach (var value in values)
            least = Math.Min(least, value);
        return least;
    }

    private static bool IsOverUi(Touch touch) => Pointer.HitTest(touch.Position) is not null;

    private static void Furnish(SceneObject? spawned, Transform parent, Material material, float scale, float maxScale)
    {
        if (spawned is null || parent.Object.Children is not [var first, ..])
            return;
        (spawned.Transform.Position, spawned.Transform.Rotation) = (first.Transform.Position, parent.Rotation);
        spawned.SetParent(parent.Object);
        // Share of the first child's scale, held within 0 to 1: scale 0.25 with maxScale 0.5 gives
        // 0.5, and 0.8 with 0.5 gives 1. The zero case avoids dividing by zero.
        var factor = maxScale == 0 ? 0 : Math.Clamp(scale / maxScale, 0, 1);
        spawned.Transform.LocalScale = spawned.Resize(factor * first.Transform.Scale, preserveDimensions: true);
        (ARChallengeController.Logic as ARLogic)?.completedObjects.Add(spawned);
        foreach (var view in spawned.FindAllInChildren<MeshView>(includeInactive: true))
        {
            // Every slot gets its own copy of the given material, with the replaced one's colour
            // and texture but the given alpha, so the material passed in stays unchanged.
            view.Materials = [.. view.Materials.Select(replaced =>
            {
                var copy = material.Copy();
                copy.Color = replaced.Color with { A = material.Color.A };
                copy.MainTexture = replaced.MainTexture;
                return copy;
            })];
        }

        foreach (var collider in spawned.FindAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = false;
        foreach (var particles in spawned.FindAllInChildren<Particles>(includeInactive: true))
            particles.Object.Active = false;
    }

    private void PlanesChangedHandler(ArChanges<ArPlane> changes)
    {
        // A plane that the session has forgotten can no longer hold the play area.
        if (detectedPlane is not null && (changes.Removed.Contains(detectedPlane) || !detectedPlane.Exists()))
            (detectedPlane, detectedZUVPlane) = (null, null);
        if (changes.Added.Count + changes.Updated.Count == 0 || PlaceholderPlayAreaSetupState != PlayAreaSetupState.None)
            return;
        var eye = Camera.Main?.Transform.Position ?? Vector3.Zero;
        // Extents are half sides, so X is compared with half of MinimumSize: for a minimum of 1 it
        // must reach 0.5.
        var nearest = changes.Added
            .Where(plane => plane.Alignment == PlaneAlignment.HorizontalUp && plane.Extents.X >= ChallengeSettings.MinimumSize * 0.5f)
            .Select(plane => new ZUVARPlane { Plane = plane, DistanceToCamera = Vector3.Distance(plane.Transform.Position, eye) })
            .OrderBy(candidate => candidate.DistanceToCamera)
            .FirstOrDefault();
        if (nearest is null)
            return;
        var target = nearest.Plane!.Center + new Vector3(0, Lift, 0);

        // The placeholder's own spot stands for the finger until a drag meets the plane.
        nearest.IntersectionPoint = target;
        (detectedPlane, detectedZUVPlane) = (nearest.Plane, nearest);
        // The first pick spawns the placeholder and leaves the state at None. A later batch with a
        // suitable added plane then moves it and starts SettingUp.
        if (!placeholderPlayAreaInstance.Exists())
        {
            if (PlaceholderPlayAreaTemplate is null)
                return;
            placeholderPlayAreaInstance = Stage.Spawn(PlaceholderPlayAreaTemplate, target, Quaternion.Identity);
            placeholderPlayAreaInstance.SetParent(SessionOriginInstance.OrNull()?.Object);
            EventBus.Raise(AREventNames.PlaceholderPlayAreaSpawned);
            return;
        }

        placeholderPlayAreaInstance.Transform.Position = target;
        EventBus.Raise(AREventNames.PlaceholderPlayAreaSpawned);
        OnPlaceholderPlayAreaSetupStateChanged(PlayAreaSetupState.SettingUp);
    }

    private void Drag(Touch touch)
    {
        var overUi = IsOverUi(touch);
        // Over the UI the placeholder stays put in both cases; the first contact also drops
        // ignoreUI.
        if (ignoreUI && overUi)
        {
            ignoreUI = false;
            return;
        }

        if (!ignoreUI && overUi)
            return;
        if (Camera.Main is { } eye && raycastManager is not null)
        {
            hits = raycastManager.Cast(eye.ViewportRay(touch.Position / Display.Size));
            var chosen = hits.Where(hit => hit.Plane.Exists())
                .Select(hit => new ZUVARPlane { Plane = hit.Plane, IntersectionPoint = hit.Pose.Position })
                .Where(candidate => candidate.Plane!.Alignment == PlaneAlignment.HorizontalUp
                    && Math.Min(candidate.Plane.Size.X, candidate.Plane.Size.Y) >= ChallengeSettings.MinimumSize)
                .Select(candidate =>
                {
                    candidate.DistanceToCamera = candidate.Plane!.Transform.Position.Y - candidate.IntersectionPoint.Y;
                    return candidate;
                })
                .OrderBy(candidate => candidate.DistanceToCamera)
                .FirstOrDefault();
            // Without a qualifying hit, the former plane and intersection point stay in use.
            if (chosen is not null)
                (detectedPlane, detectedZUVPlane) = (chosen.Plane, chosen);
        }

        // The boundary needs a corner here, since Min throws on an empty sequence of floats.
        if (ChosenPlane is not { } plane || detectedZUVPlane is null || !placeholderPlayAreaInstance.Exists() || plane.Boundary.Count == 0)
            return;
        var point = detectedZUVPlane.IntersectionPoint;
        // Corners lie in the plane's own space, with their Y as depth, and are taken to world
        // space before measuring. The point is the one not yet clamped. Corners 0.4 and 0.7 away
        // with MinimumSize 0.5 give 0.5.
        boundaryDistance = Math.Max(
            plane.Boundary.Min(corner => Vector3.Distance(point, plane.Transform.ToWorld(new Vector3(corner.X, 0, corner.Y)))),
            ChallengeSettings.MinimumSize);
        var (centre, extents) = (plane.Center, plane.Extents);
        // Keeps the position within the plane's extents: centre 1 and extent 0.5 allow 0.5 to 1.5,
        // so 1.8 becomes 1.5. Y is left as it was.
        point.X = Math.Clamp(point.X, centre.X - extents.X, centre.X + extents.X);
        point.Z = Math.Clamp(point.Z, centre.Z - extents.Y, centre.Z + extents.Y);
        detectedZUVPlane.IntersectionPoint = point;
        placeholderPlayAreaInstance.Transform.Position = point;
    }
}
