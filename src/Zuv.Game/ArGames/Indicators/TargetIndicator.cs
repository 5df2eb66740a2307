/*
 * Finds the camera and the canvas by tag, then drives the marker through its life. OnStart tries
 * the setup once, and OnLateUpdate keeps searching while either object is missing, then runs the
 * standard and centred tracking. TrackStandard builds missing parts, measures the distance, places
 * the parent and only then draws the parts, since drawing depends on the two steps before it. The
 * public settings may change at run time; the i... and ...Created fields record what has been set
 * up, and clearing iStandardTrackingEnabled makes the next tracked frame build everything anew.
 */
namespace Zuv.Game.ArGames;

/// <summary>
/// Keeps a marker on a tagged canvas for the object it is on: over the object while it is in view, and at the screen's
/// edge, turned toward it, while it is not. A second display, a bar at the screen's centre, points at it too.
/// </summary>
public sealed partial class TargetIndicator : Component
{
    private const string ParentTag = "-TI-";
    private const string CenteredTag = "-TIC-";

    /// <summary>
    /// Shared by all indicators and raised once for each, so ids start at 1. The id ends up in
    /// ParentName and keeps indicators on objects of the same name from finding each other's parts.
    /// </summary>
    private static int _ids;
    private readonly int _id = ++_ids;
    private readonly LogLine _unplaced = new(Log.Info);

    // What keeps the camera or the canvas from being found, one error a line, said once while the indicator looks again in
    // every frame: the line that it is given stands for all of a look's lines.
    private readonly List<string> _faults = [];
    private readonly LogLine _tagFaults;

    /// <summary>
    /// Built here because a field initializer cannot refer to the instance's _faults. The callback
    /// ignores the line it receives and logs the collected list.
    /// </summary>
    public TargetIndicator() => _tagFaults = new(_ => _faults.ForEach(Log.Error));

    public enum textAlignValue
    {
        Left = 0,
        Center = 1,
        Right = 2,
    }

    public Canvas? mainCanvas;
    public UiRect? mainCanvasRect;
    public List<SceneObject> mainCanvasObjs = [];
    public SceneObject? mainCanvasObj;
    /// <summary>
    /// Must differ from camera_tag_name; while the two are equal, neither object is looked up.
    /// </summary>
    public string canvas_tag_name = "Canvas";
    public Camera? mainCamera;
    public List<SceneObject> mainCameraObjs = [];
    public SceneObject? mainCameraObj;
    public string camera_tag_name = "MainCamera";
    public List<SceneObject> distCalTargets = [];
    public SceneObject? distCalTarget;
    /// <summary>
    /// Replaced by the camera's tag when the search for it finds nothing.
    /// </summary>
    public string distCalTargetTag = "MainCamera";
    public float canvasScaleFactor;
    /// <summary>
    /// The canvas's reference size. EdgePoint divides by it, so neither part may be 0 when the
    /// marker is placed.
    /// </summary>
    public Vector2 canvasRefRez;
    public bool isDynamic;
    /// <summary>
    /// Standard placement uses Top and Bottom, multiplied by the canvas's scale, and only where
    /// RenderMode is 0.
    /// </summary>
    public UIPadding IndicatorPadding = new(150, 0, 0, 0);
    public bool enableStandardTracking;
    public bool enableCenteredTracking;
    public bool showBoundaryBox = true;
    public Color boundaryBoxColor = new(1, 1, 0.4f, 1);
    public Vector2 parentSize = new(75, 75);
    public float parentPaddingX;
    public float parentPaddingY;
    public float onScreenSnapOffset_X;
    public float onScreenSnapOffset_Y;
    /// <summary>
    /// This limit and the next are exclusive, in world units from distCalTarget; outside them the
    /// sprite, the template and the caption are hidden.
    /// </summary>
    public float displayRangeMin;
    public float displayRangeMax = 50;
    public float displayRangeDifference;
    public bool raycastTarget;

    public bool enableSprite;
    /// <summary>
    /// Sibling index under the marker's parent, as are the two other depths below.
    /// </summary>
    public int spriteDepth;
    public bool offScreenSpriteRotates;
    public Sprite? onScreenSprite;
    public Color onScreenSpriteColor = Color.White;
    public float onScreenSpriteSize = 1;
    public Vector2 onScreenSpriteOffset;
    public float onScreenSpriteRotation;
    public bool onScreenSpriteFadeWithRange;
    public bool onScreenSpriteScaleWithRange;
    public bool reverseOnScreenSpriteScaleWithRange;
    public bool onScreenSpriteHide;
    public Sprite? offScreenSprite;
    public Color offScreenSpriteColor = Color.White;
    public float offScreenSpriteSize = 1;
    public Vector2 offScreenSpriteOffset;
    public float offScreenSpriteRotation;
    public bool offScreenSpriteFadeWithRange;
    public bool offScreenScaleWithRange;
    public bool reverseOffScreenSpriteScaleWithRange;
    public bool offScreenSpriteHide;

    public bool enableSceneObject;
    public int sceneObjectDepth;
    public bool offScreenObjectRotates;
    public Template? onScreenSceneObject;
    public Color onScreenSceneObjectColor = Color.White;
    public float onScreenSceneObjectSize = 1;
    public Vector2 onScreenSceneObjectOffset;
    public float onScreenSceneObjectRotation;
    public bool onScreenSceneObjectFadeWithRange;
    public bool onScreenSceneObjectScaleWithRange;
    public bool reverseOnScreenSceneObjectScaleWithRange;
    public bool onScreenSceneObjectHide;
    public Template? offScreenSceneObject;
    public Color offScreenSceneObjectColor = Color.White;
    public float offScreenSceneObjectSize = 1;
    public Vector2 offScreenSceneObjectOffset;
    public float offScreenSceneObjectRotation;
    public bool offScreenSceneObjectFadeWithRange;
    public bool offScreenSceneObjectScaleWithRange;
    public bool reverseOffScreenSceneObjectScaleWithRange;
    public bool offScreenSceneObjectHide;

    public bool enableText = true;
    public int textDepth;
    /// <summary>
    /// Replaced by the shared description on each tracked frame while isDynamic is on, and by the
    /// object's name if it is empty at setup.
    /// </summary>
    public string textDescription = "Hello!";
    public string distIncrement = "m";
    public FontWeight textFont = FontWeight.Bold;
    public float textSize = 15;
    public Color textColor = Color.Black;
    public textAlignValue textAlign = textAlignValue.Center;
    public float textLineSpacing = 20;
    public float textRectWidth = 80;
    public float textRectHeight = 50;
    public bool onScreenSpriteHideDesc;
    public bool onScreenSpriteHideDist;
    public Vector2 onScreenTextOffset;
    public bool offScreenSpriteHideDesc;
    public bool offScreenSpriteHideDist;
    public Vector2 offScreenTextOffset;

    public SceneObject? tiParentSceneObject;
    public UiRect? tiParent;
    public Picture? tiParentImage;
    public bool targetParentCreated;
    public SceneObject? spriteIndicator;
    public UiRect? spriteIndicatorRect;
    public Picture? spriteIndicatorImage;
    public Color spriteIndicatorColor;
    public bool spriteIndicatorCreated;
    public SceneObject? sceneObjectIndicator;
    public bool sceneObjectIndicatorCreated;
    /// <summary>
    /// Before an instance is made, 0 stands for a target in view and 1 for one out of view. Once
    /// InstantiateTargetSceneObject has made it, 1 means that the on-screen template is in place
    /// and 0 the off-screen one.
    /// </summary>
    public int sceneObjectIndicatorOnOffScreenStatus;
    public Fader? sceneObjectIndicatorCanvasGroup;
    public SceneObject? sceneObjectIndicatorChildSceneObject;
    public UiRect? sceneObjectIndicatorChildRect;
    public Picture? sceneObjectIndicatorChildImg;
    public Color sceneObjectIndicatorChildIndicatorColor;
    public SceneObject? textSceneObject;
    public Label? textField;
    public bool targetTextCreated;
    /// <summary>
    /// In hundredths of the sprite's own size, or (1, 1) when no sprite is assigned.
    /// </summary>
    public Vector2 onScreenSpriteOriginalSize;
    public Vector2 offScreenSpriteOriginalSize;
    public Vector2 newOnScreenSize;
    public Vector2 newOffScreenSize;
    public Vector3 objectInViewportPos;
    public Vector3 proportionalPosition;
    public Vector3 uiOffset;
    public Vector3 screenCenter;
    public Vector3 tiParentPos;
    public Vector3 objectInWorldScreenPos;
    /// <summary>
    /// In radians, 0 for straight up and growing counterclockwise. Standard placement refreshes it
    /// only while the target is out of view.
    /// </summary>
    public float angle;
    public float targetDist;
    public int targetDistInt;
    /// <summary>
    /// 1 once creation has been tried since the last setup, even if it made nothing; this and the
    /// two below keep TrackStandard from trying again on each frame.
    /// </summary>
    public int iSpriteIndicator;
    public int iSceneObjectIndicator;
    public int iText;
    public int iScreenCheck;
    public int iStandardTrackingEnabled;
    public bool parentOnScreen;
    public float iconAlphaValue;
    public float scaleValueX;
    public float scaleValueY;
    public float scaleValueSceneObjectX;
    public float scaleValueSceneObjectY;
    public SceneObject? targetParent;
    public float cos;
    public float sin;
    public float m;
    public Vector2 screenBounds;
    public bool targetParentDeclared;
    /// <summary>
    /// While set, distCalTarget is kept and the tag is not searched again.
    /// </summary>
    public bool distanceTargetDefined;
    public bool Initialized;

    /// <summary>The caption of every indicator whose <see cref="isDynamic"/> is on.</summary>
    public static string? description { get; set; }

    /// <summary>
    /// Computed from the object's current name on each use, so the object must keep its name while
    /// parts exist, or lookups by name will miss them.
    /// </summary>
    private string ParentName => Object.Name + ParentTag + _id;

    /// <summary>0 over the screen, 1 in a camera's turn, 2 in the world.</summary>
    private int RenderMode => mainCanvas?.Root.Space switch
    {
        CanvasSpace.Camera => 1,
        CanvasSpace.World => 2,
        _ => 0,
    };

    /// <summary>
    /// Judges by whether the lookup throws, not by its result: a search that finds no object but
    /// does not throw still gives true.
    /// </summary>
    public static bool DoesTagExist(string tag)
    {
        try
        {
            _ = Stage.FindTagged(tag);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    public void CheckForCamera()
    {
        // Cleared first, so that a failed look leaves no camera and OnLateUpdate goes on
        // searching.
        mainCamera = null;
        if (string.IsNullOrEmpty(camera_tag_name) || camera_tag_name == " ")
        {
            Tell($"Camera tag name field is blank! ({this} on {Object.Name})");
            return;
        }

        if (camera_tag_name == canvas_tag_name)
        {
            Tell("Tag Name Conflict! You cannot name your Canvas and your Camera with the same tag name.");
            return;
        }

        mainCameraObjs = Stage.FindAllTagged(camera_tag_name);
        if (Single(mainCameraObjs, camera_tag_name, "Camera", "Cameras") is { } found)
            (mainCameraObj, mainCamera) = (found, found.Get<Camera>());
    }

    /// <summary>
    /// Works as CheckForCamera does, and also takes the canvas's rectangle, which gives Width and
    /// Height for a canvas in the world.
    /// </summary>
    public void CheckForCanvas()
    {
        mainCanvas = null;
        if (string.IsNullOrEmpty(canvas_tag_name) || canvas_tag_name == " ")
        {
            Tell($"Canvas tag name field is blank! ({this} on {Object.Name})");
            return;
        }

        // Silent because CheckForCamera has already reported the conflict in the same look.
        if (camera_tag_name == canvas_tag_name)
            return;
        mainCanvasObjs = Stage.FindAllTagged(canvas_tag_name);
        if (Single(mainCanvasObjs, canvas_tag_name, "Canvas", "Canvas") is not { } found)
            return;
        mainCanvasObj = found;
        mainCanvas = found.Get<Canvas>();
        mainCanvasRect = SafePanel(found);
    }

    /// <summary>
    /// Settles once which object distances are measured from: the one object with the tag, or the
    /// camera's object when there is none or more than one.
    /// </summary>
    public void CalculateDistance()
    {
        if (distanceTargetDefined)
            return;
        // A blank tag is not searched for; it gives an empty list and so takes the camera below.
        distCalTargets = string.IsNullOrWhiteSpace(distCalTargetTag) ? [] : Stage.FindAllTagged(distCalTargetTag);
        switch (distCalTargets)
        {
            case [var single]:
                distCalTarget = single;
                break;
            case []:
                Log.Warning($"The distance tag was left blank on {Object.Name}; the Camera tagged {camera_tag_name} is used for distance calculations by default.");
                distCalTargetTag = camera_tag_name;
                distCalTarget = mainCameraObj;
                break;
            default:
                Log.Warning($"The tag name {distCalTargetTag} ({this} on {Object.Name}) is used {distCalTargets.Count} times:");
                foreach (var each in distCalTargets)
                    Log.Warning($"\n{each.Name} - Tag: {distCalTargetTag}");
                Log.Warning($"Using the Camera tagged: {camera_tag_name} for distance calculations by default.");
                distCalTarget = mainCameraObj;
                break;
        }

        distanceTargetDefined = true;
    }

    /// <summary>
    /// Uses the meaning that holds before an instance is made, 0 for in view, as
    /// InstantiateTargetSceneObject expects.
    /// </summary>
    public void SetSceneObjectIndicatorStatus() => sceneObjectIndicatorOnOffScreenStatus = parentOnScreen ? 0 : 1;

    protected override void OnEnable()
    {
        // Has an effect when the canvas is already known, as on a later enabling; otherwise
        // OnStart or OnLateUpdate fills the value in.
        if (mainCanvas.Exists())
            canvasRefRez = Canvas.Reference;
    }

    protected override void OnStart()
    {
        if (Initialized)
            return;
        LookForCameraAndCanvas();
        // If either is missing, Initialized is still set below, and the setup is left to
        // TrackStandard once OnLateUpdate has found both.
        if (mainCamera.Exists() && mainCanvas.Exists())
        {
            if (enableStandardTracking)
                SetUpStandardTracking("at creation");
            if (enableCenteredTracking)
                SetUpCenteredTracking("at creation");
            canvasRefRez = Canvas.Reference;
        }

        Initialized = true;
    }

    protected override void OnLateUpdate()
    {
        if (!mainCamera.Exists() || !mainCanvas.Exists())
        {
            _unplaced.Write(
                $"The indicator of {Object.Name} cannot show: it was made before a camera or canvas existed. It will check again.");
            // The marker appears from the next frame at the earliest, since this one ends here
            // even if both are found.
            LookForCameraAndCanvas();
            return;
        }

        _unplaced.Forget();

        // Still zero when the canvas was found by a later look and not in OnStart.
        if (canvasRefRez.X == 0 || canvasRefRez.Y == 0)
            canvasRefRez = Canvas.Reference;
        if (!enableStandardTracking)
        {
            (iSpriteIndicator, iSceneObjectIndicator, iText) = (0, 0, 0);
            (targetParentCreated, spriteIndicatorCreated, sceneObjectIndicatorCreated, targetTextCreated) = (false, false, false, false);
            // Also runs on each frame while standard tracking is off. With the flags cleared here,
            // turning it on again starts from a full setup.
            targetParent.OrNull()?.Destroy();
            (iStandardTrackingEnabled, targetParentDeclared, distanceTargetDefined) = (0, false, false);
        }
        else
        {
            TrackStandard();
        }

        TrackCentered();
    }

    /// <summary>
    /// Removes the marker but keeps distanceTargetDefined, so the distance object chosen earlier is
    /// used again. The next tracked frame after enabling sees iStandardTrackingEnabled at 0 and
    /// rebuilds.
    /// </summary>
    protected override void OnDisable()
    {
        if (enableStandardTracking)
        {
            (targetParentCreated, spriteIndicatorCreated, sceneObjectIndicatorCreated, targetTextCreated) = (false, false, false, false);
            targetParent.OrNull()?.Destroy();
            tiParentSceneObject.OrNull()?.Destroy();
            (targetParentDeclared, iStandardTrackingEnabled) = (false, 0);
        }

        TearDownCentered();
    }

    /// <summary>
    /// The marker's parent is spawned under the canvas and not under this object, so it has to be
    /// removed explicitly.
    /// </summary>
    protected override void OnDestroy()
    {
        tiParentSceneObject.OrNull()?.Destroy();
        tiCenteredParentSceneObject.OrNull()?.Destroy();
    }

    /// <summary>The canvas's own rectangle: a screen canvas follows the safe area through <see cref="Display.SafeArea"/>.</summary>
    private static UiRect? SafePanel(SceneObject canvas) => canvas.Transform as UiRect;

    /// <summary>
    /// Runs both searches before reporting, so that camera and canvas faults come out together.
    /// </summary>
    private void LookForCameraAndCanvas()
    {
        CheckForCamera();
        CheckForCanvas();
        if (_faults.Count > 0)
            _tagFaults.Write(string.Join("\n", _faults));
        else
            _tagFaults.Forget();
        // Only after Write, whose callback reads this list; without it the next look would repeat
        // old faults.
        _faults.Clear();
    }

    private void Tell(string line) => _faults.Add(line);

    /// <summary>
    /// Accepts exactly one match. None or several are reported and give null, so the caller's field
    /// stays empty and no object is picked at random.
    /// </summary>
    private SceneObject? Single(List<SceneObject> found, string tag, string kind, string plural)
    {
        switch (found)
        {
            case [var single]:
                return single;
            case []:
                Tell($"There are no {plural} tagged {tag} in your scene! ({this} on {Object.Name})");
                return null;
            default:
                Tell($"The {kind} tag name {tag} ({this} on {Object.Name}) is already being used in your scene {found.Count} times: (see below)");
                foreach (var each in found)
                    Tell($"\n{each.Name} - Tag: {tag}");
                return null;
        }
    }

    /// <summary>
    /// One frame of standard tracking. The enable switches are compared with their i...
    /// counterparts, so a part is made or destroyed when its switch changes and left alone
    /// otherwise.
    /// </summary>
    private void TrackStandard()
    {
        if (iStandardTrackingEnabled == 0)
            SetUpStandardTracking("in the per-frame step");
        // An unset description gives an empty caption, not the object's name.
        if (isDynamic)
            textDescription = description ?? "";
        if (enableSprite && iSpriteIndicator == 0)
        {
            InstantiateTargetIcon();
            iSpriteIndicator = 1;
        }
        else if (!enableSprite && iSpriteIndicator == 1)
        {
            DestroyTargetIcon();
            iSpriteIndicator = 0;
        }

        if (enableSceneObject && iSceneObjectIndicator == 0)
        {
            // Set just before creation, because the target may have crossed the border since the
            // last instance.
            sceneObjectIndicatorOnOffScreenStatus = parentOnScreen ? 0 : 1;
            InstantiateTargetSceneObject();
            iSceneObjectIndicator = 1;
        }
        else if (!enableSceneObject && iSceneObjectIndicator == 1)
        {
            DestroyTargetSceneObject();
            iSceneObjectIndicator = 0;
        }

        if (enableText && iText == 0)
        {
            InstantiateTargetText();
            iText = 1;
        }
        else if (!enableText && iText == 1)
        {
            DestroyTargetText();
            iText = 0;
        }

        CalculateDistance();
        // A distance object that no longer exists gives 0, which is out of range at the default
        // minimum, so the parts disappear.
        targetDist = distCalTarget.Exists() ? Vector3.Distance(distCalTarget.Transform.Position, Transform.Position) : 0;
        // Cuts toward zero for the caption; fading and scaling use the exact distance.
        targetDistInt = (int)targetDist;
        if (targetParentCreated && tiParentSceneObject.Exists() && tiParent is not null)
        {
            tiParentImage?.TakesTaps = raycastTarget;
            tiParent.LocalScale = Vector3.One;
            tiParentImage?.Enabled = showBoundaryBox;
            // Has to come before the Show calls, which read parentOnScreen and angle.
            PlaceParent();
            tiParent.Size = parentSize;
            tiParentImage?.Color = boundaryBoxColor;
        }

        ShowSprite();
        ShowSceneObject();
        ShowText();
    }

    /// <summary>
    /// Makes the parent and fills in missing settings; the parts themselves are made by
    /// TrackStandard when it finds their i... fields at 0. The step text only ends up in the
    /// warning about sprites.
    /// </summary>
    private void SetUpStandardTracking(string step)
    {
        InstantiateTargetParent();
        if (string.IsNullOrEmpty(textDescription))
            textDescription = Object.Name;
        GetTargetParent();
        (iSpriteIndicator, iSceneObjectIndicator, iText) = (0, 0, 0);
        // One assigned sprite serves both sides. The right-hand tuple is evaluated in full before
        // either field changes, so both see the values as assigned.
        if (onScreenSprite is not null || offScreenSprite is not null)
        {
            (onScreenSprite, offScreenSprite) = (onScreenSprite ?? offScreenSprite, offScreenSprite ?? onScreenSprite);
            (onScreenSpriteOriginalSize, offScreenSpriteOriginalSize) = (BoundsOf(onScreenSprite!), BoundsOf(offScreenSprite!));
        }
        else
        {
            (onScreenSpriteOriginalSize, offScreenSpriteOriginalSize) = (Vector2.One, Vector2.One);
            if (enableSprite)
                Log.Warning($"Sprite Indicators are ENABLED, but NOT ASSIGNED on: {Object.Name}\nAssign a Sprite to either On/Off Screen Sprite fields. ({step})");
        }

        // Same rule as for sprites: a lone template is used in view and out of view.
        if (onScreenSceneObject is not null || offScreenSceneObject is not null)
            (onScreenSceneObject, offScreenSceneObject) = (onScreenSceneObject ?? offScreenSceneObject, offScreenSceneObject ?? onScreenSceneObject);
        else if (enableSceneObject)
            Log.Warning($"Scene object indicators are ENABLED, but NOT ASSIGNED on: {Object.Name}");
        // Stops TrackStandard from running the setup again until tracking is switched off or the
        // component is disabled.
        iStandardTrackingEnabled = 1;
        sceneObjectIndicatorOnOffScreenStatus = parentOnScreen ? 0 : 1;
    }

    /// <summary>A sprite's size in units of a hundred pixels, as pictures are imported.</summary>
    private static Vector2 BoundsOf(Sprite sprite) => sprite.Size / 100;
}
