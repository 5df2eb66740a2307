/*
 * Reacts to PlacementIndicator.DetectedObjectChanged: UpdateButtons sets the buttons for the
 * object found, then UpdateHighlight records it in detectedObject, on which grabbing and the info
 * panel act. GrabObject moves that object onto GrabTarget and stops the reticle's casting;
 * ReleaseObject starts casting again and, if the object may be dropped, puts it below Playarea
 * with the target's motion. What an object can do is read from the IAr components on it, and an
 * object without the needed one is passed over.
 */
namespace Zuv.Game.Ar;

/// <summary>
/// Acts on what the reticle has found: highlights it, shows the grab, info and animation buttons for it, picks it up
/// onto the grab target and lets it go again.
/// </summary>
public sealed class ArAbilityManager : Component
{
    /// <summary>
    /// The mark by which RemoveAnimatableButtons tells spawned buttons from the other children.
    /// </summary>
    private const string AnimationButtonName = "Animation Button";

    public SceneObject? GrabButton;
    public Template? AnimateButton;
    public SceneObject? InfoButton;
    public Label? debug;
    public LocalizedString ButtonTapToCloseLocalization;
    public IArAnimatable? arAnimateAbility;
    /// <summary>
    /// Set by GrabObject and cleared only by a release that succeeds, so an object that is not
    /// droppable stays here.
    /// </summary>
    public SceneObject? objectInHand;
    public SceneObject? detectedObject;
    public SceneObject? infoObject;
    /// <summary>
    /// Chooses the info panel's source: infoObject when true, detectedObject when false.
    /// </summary>
    public bool isVisualScripting;

    private static Transform? playArea;
    private static ArAbilityManager? instance;

    /// <summary>
    /// Static, so a handler stays subscribed beyond this component's life until its owner removes
    /// it.
    /// </summary>
    public static event Action? ObjectGrabbed;
    public static event Action? ObjectReleased;

    public static ArAbilityManager? Instance => instance.OrNull();

    /// <summary>The anchor of the placed play area; what is let go of ends up below it.</summary>
    public static Transform? Playarea
    {
        get => playArea;
        set => playArea = value;
    }

    public static void Highlight(SceneObject? obj, bool highlight)
    {
        if (obj.OrNull()?.Get<IArHighlightable>() is { } highlightable)
            highlightable.IsHighlighted = highlight;
    }

    /// <summary>
    /// The result tells whether the object has the grab ability at all, not whether it may now be
    /// grabbed.
    /// </summary>
    public static bool SetGrabbable(bool isGrabbable, SceneObject? obj)
    {
        if (obj.OrNull()?.Get<IArGrabbable>() is not { } grabbable)
            return false;
        grabbable.IsGrabbable = isGrabbable;
        return true;
    }

    public static void SetInfo(SceneObject? rootInstance, Item item)
    {
        if (rootInstance.OrNull()?.Get<IArInfo>() is not { } info)
            return;
        info.Title = item.Name;
        info.Description = item.Description;
    }

    public static bool IsObjectAttachable(SceneObject? heldObj, SceneObject? objToAttachTo)
    {
        if (heldObj.OrNull() is not { } held || held.Get<IArGrabbable>() is not { IsGrabbed: true }
            || held.Get<IArAttachable>() is not { IsAttachable: true } attachable)
            return false;
        // Compares names, not identity, so any object bearing a listed name fits.
        return attachable.Attachable.Exists(each => each.Exists() && each.Name == objToAttachTo?.Name);
    }

    public void OnGrabButtonDown() => GrabObject();

    public void OnGrabButtonUp() => ReleaseObject();

    public void GrabObject()
    {
        if (!detectedObject.Exists() || detectedObject.Get<IArGrabbable>() is not { IsGrabbable: true } grabbable)
            return;
        PlacementIndicator.Cast = false;
        if (GrabTarget.transform is { } target)
        {
            detectedObject.SetParent(target.Object);
            detectedObject.Transform.LocalPosition = Vector3.Zero;
            // The object's origin is put on the target first, then the whole is shifted so that
            // its bounds' centre lies there. With the target at height 1 and the centre at 1.5, it
            // moves down by 0.5.
            var centre = detectedObject.GetBounds(Vector3.Zero).Center;
            detectedObject.Transform.Position += target.Position - centre;
        }

        detectedObject.Get<Body>()?.Stop();
        objectInHand = detectedObject;
        grabbable.IsGrabbed = true;
        // Raised last, so handlers already find objectInHand and IsGrabbed set.
        ObjectGrabbed?.Invoke();
    }

    public void ReleaseObject()
    {
        // Comes before the check, so casting resumes even when nothing is held or the object may
        // not be dropped.
        PlacementIndicator.Cast = true;
        if (!objectInHand.Exists() || objectInHand.Get<IArDroppable>() is not { IsDroppable: true } droppable)
            return;
        objectInHand.SetParent(Playarea?.Object.OrNull());
        objectInHand.Get<IArGrabbable>()?.IsGrabbed = false;
        // The spin handed over is the difference from the body's own: a target turning at 3 and a
        // body at 1 give 2. Without a body the target's full spin is used.
        var spin = GrabTarget.AngularVelocity - (objectInHand.Get<Body>()?.AngularVelocity ?? Vector3.Zero);
        droppable.UpdateVelocity(GrabTarget.Velocity, spin);
        objectInHand = null;
        ObjectReleased?.Invoke();
    }

    public void OnInfoPanelClick()
    {
        var shown = isVisualScripting ? infoObject : detectedObject;
        if (shown.OrNull()?.Get<IArInfo>() is not { } info)
            return;
        ShowInfoPanel(info.Title ?? "", info.Description ?? "", null);
    }

    public void ShowInfoButton(SceneObject? detected) => UpdateInfoInteractable(detected, true);

    public void UpdateInfoInteractable(SceneObject? detected, bool visualScripting)
    {
        // A title or a description is enough; text of blanks only counts as none.
        var wanted = detected.OrNull()?.Get<IArInfo>() is { } info
            && (!string.IsNullOrWhiteSpace(info.Title) || !string.IsNullOrWhiteSpace(info.Description));
        SwitchButton(InfoButton, wanted);
        if (visualScripting)
            infoObject = detected;
        isVisualScripting = visualScripting;
    }

    public void ShowInfoPanel(string title, string description, Action? closedCallback)
    {
        var data = new ZUVModalData(title, description)
        {
            type = ZUV_Modal_Type.One_Button_ARInfo,
            rightText = ButtonTapToCloseLocalization.ToString(),
        };
        // Without a callback, data.right keeps the value it got from ZUVModalData.
        if (closedCallback is not null)
            data.right = closedCallback;
        ZUVModalManager.Instance?.CreateModalView(data, false);
    }

    public void CreateAnimatableButtons(SceneObject? obj)
    {
        // The ability must be stored in arAnimateAbility before this call; obj is only the object
        // whose ClipPlayer plays the clips.
        if (arAnimateAbility is null || AnimateButton is null)
            return;
        foreach (var entry in arAnimateAbility.Animations.Where(entry => entry.IsAnimatable))
        {
            var copy = Stage.Spawn(AnimateButton, Object);
            copy.Name = AnimationButtonName;
            copy.Active = true;
            copy.SendToBack();
            if (entry.animationClip is { } clip)
            {
                clip.Legacy = true;
                // A clip other than the player's current one is added under its own name, the name
                // by which PlayAnimation later starts it.
                if (obj.OrNull()?.Get<ClipPlayer>() is { } player && player.Clip != clip)
                {
                    player.WrapMode = WrapMode.Once;
                    player.Clip = clip;
                    player.AddClip(clip, clip.Name);
                }
            }

            copy.FindInChildren<Button>()?.Clicked.Listen(() => PlayAnimation(obj, entry));
        }
    }

    public void PlayAnimation(SceneObject? obj, Animations animation)
    {
        // A press while a clip is still playing is ignored, so animations do not cut each other
        // off.
        if (animation.IsAnimatable && animation.animationClip is { } clip
            && obj.OrNull()?.Get<ClipPlayer>() is { IsPlaying: false } player)
            player.Play(clip.Name);
    }

    public void RemoveAnimatableButtons()
    {
        // ToList takes a copy first, so destroying children cannot disturb the walk through them.
        foreach (var child in Object.Children.Where(child => child.Name == AnimationButtonName).ToList())
            child.Destroy();
    }

    protected override void OnWake()
    {
        // The event is static, so OnDestroy must remove both handlers, or a destroyed manager
        // would still be called.
        PlacementIndicator.DetectedObjectChanged += UpdateButtons;
        PlacementIndicator.DetectedObjectChanged += UpdateHighlight;
        instance = this;
        SwitchButton(GrabButton, false);
        SwitchButton(InfoButton, false);
    }

    protected override void OnDestroy()
    {
        PlacementIndicator.DetectedObjectChanged -= UpdateButtons;
        PlacementIndicator.DetectedObjectChanged -= UpdateHighlight;

        // What was held goes with the scene; the next scene's reticle must cast again.
        if (objectInHand is not null)
            PlacementIndicator.Cast = true;
    }

    private static void SwitchButton(SceneObject? button, bool on)
    {
        if (!button.Exists())
            return;
        button.Get<UIAnimator>()?.On = on;
        button.FindInChildren<Button>(includeInactive: true)?.Interactable = on;
    }

    private void UpdateButtons(SceneObject? obj, bool referenceEstablished)
    {
        debug.OrNull()?.Text = obj is null ? "no object detected" : "object detected: " + obj.Name;
        // Stays null unless the reference is established, which also switches the info button off
        // below.
        SceneObject? used = null;
        if (obj is null || !referenceEstablished)
        {
            SwitchButton(GrabButton, false);
            RemoveAnimatableButtons();
        }
        else
        {
            used = obj;
            SwitchButton(GrabButton, obj.Get<IArGrabbable>() is { IsGrabbable: true });
            arAnimateAbility = obj.Get<IArAnimatable>();
            // Old buttons go before new ones are made; otherwise they would pile up with each
            // change of object.
            RemoveAnimatableButtons();
            if (arAnimateAbility is not null)
                CreateAnimatableButtons(obj.Parent);
        }

        UpdateInfoInteractable(used, false);
    }

    /// <summary>
    /// A null obj with an established reference keeps the previous object: after A, (null, true)
    /// leaves A highlighted and detected. After A, (B, false) takes the highlight off both and
    /// leaves nothing detected.
    /// </summary>
    private void UpdateHighlight(SceneObject? obj, bool referenceEstablished)
    {
        if (detectedObject is not null && detectedObject != obj)
            Highlight(detectedObject, false);
        var target = obj ?? detectedObject;
        if (target is null)
            return;
        Highlight(target, referenceEstablished);
        if (referenceEstablished)
        {
            detectedObject = target;
        }
        else
        {
            Highlight(detectedObject, false);
            detectedObject = null;
        }
    }
}
