/*
 * Builds, restyles and removes the parts of the standard marker: a parent rectangle spawned on the
 * canvas, with a sprite, a template instance and a caption under it. InstantiateTargetParent has
 * to run first, because the makers of the other parts return without effect while the parent does
 * not exist. The three Show methods then run on tracked frames and read parentOnScreen, angle and
 * targetDist, which must already hold that frame's values. They hide a part by zero scale or empty
 * text and leave it alive, so it can return without a rebuild. The Destroy methods find parts by
 * names built on ParentName.
 */
namespace Zuv.Game.ArGames;

/// <summary>The marker's parts: its parent rectangle, sprite, template instance and caption.</summary>
public sealed partial class TargetIndicator
{
    /// <summary>
    /// Both coordinates of a new parent until PlaceParent first moves it, which keeps it out of
    /// view between creation and the first tracked frame.
    /// </summary>
    private const float HiddenAway = -1000;

    public void InstantiateTargetParent()
    {
        if (!mainCanvas.Exists())
            return;
        // Goes before the spawn so that two parents never share the name that GetTargetParent
        // searches for.
        tiParentSceneObject.OrNull()?.DestroyNow();
        tiParentImage = new Picture { Color = boundaryBoxColor, TakesTaps = raycastTarget };
        tiParentSceneObject = Stage.Spawn(SceneObject.Ui(ParentName, tiParentImage), mainCanvas.Object);
        tiParentSceneObject.Layer = Layers.IgnoreCasts;
        tiParent = tiParentSceneObject.Rect;
        tiParent.Size = parentSize;
        tiParent.Position = new Vector3(HiddenAway, HiddenAway, 0);
        tiParent.Rotation = Quaternion.Identity;
        // The side is worked out here already because the setup picks the template status from
        // parentOnScreen before PlaceParent has run.
        var point = Project();
        // A target behind the camera has no positive depth and fails at once. The margin is half
        // of parentSize.X at all four borders, 37.5 at the default 75.
        var onScreen = point.Z > 0 && point.X > parentSize.X / 2 && point.X < Width - (parentSize.X / 2)
            && point.Y > parentSize.X / 2 && point.Y < Height - (parentSize.X / 2);
        (parentOnScreen, iScreenCheck) = (onScreen, onScreen ? 0 : 1);
        if (RenderMode == 0)
            sceneObjectIndicatorOnOffScreenStatus = onScreen ? 0 : 1;
        targetParentCreated = true;
    }

    /// <summary>
    /// Looks the parent up once per setup. Whatever tears the parent down must clear
    /// targetParentDeclared too, or targetParent would go on pointing at the old object.
    /// </summary>
    public void GetTargetParent()
    {
        if (targetParentDeclared)
            return;
        targetParent = Stage.FindNamed(ParentName, includeInactive: true);
        targetParentDeclared = true;
    }

    public void DestroyTargetParent() => Stage.FindNamed(ParentName, includeInactive: true)?.Destroy();

    /// <summary>
    /// Both sprites must be set, but SetUpStandardTracking copies a lone one into the empty field,
    /// so one assigned sprite is enough. The black tint and the scale given here last until
    /// ShowSprite runs, later in the same frame.
    /// </summary>
    public void InstantiateTargetIcon()
    {
        if (onScreenSprite is null || offScreenSprite is null || !tiParentSceneObject.Exists())
            return;
        newOnScreenSize = onScreenSpriteOriginalSize * onScreenSpriteSize;
        spriteIndicatorColor = Color.Black;
        spriteIndicatorImage = new Picture { Sprite = onScreenSprite, Color = spriteIndicatorColor, TakesTaps = raycastTarget };
        spriteIndicator = Part("-Sprite", spriteIndicatorImage, spriteDepth);
        spriteIndicatorRect = spriteIndicator.Rect;
        // The rectangle stays at 100 units and the scale carries the size. A 64 by 32 sprite has
        // an original size of 0.64 by 0.32, so at onScreenSpriteSize 1 it measures 64 by 32 units
        // again.
        spriteIndicatorRect.Size = new Vector2(100);
        spriteIndicatorRect.LocalScale = new Vector3(newOnScreenSize, 1);
        spriteIndicatorCreated = true;
    }

    public void DestroyTargetIcon() => Named("-Sprite")?.Destroy();

    /// <summary>
    /// Needs both templates, which the setup fills from each other as it does the sprites. It
    /// leaves the off-screen template in place with status 0, whichever status it starts from;
    /// ShowSceneObject swaps in the on-screen one in the same frame when the target is in view and
    /// in range.
    /// </summary>
    public void InstantiateTargetSceneObject()
    {
        if (onScreenSceneObject is null || offScreenSceneObject is null || !tiParentSceneObject.Exists())
            return;
        sceneObjectIndicator.OrNull()?.DestroyNow();
        if (sceneObjectIndicatorOnOffScreenStatus == 0)
        {
            MakeSceneObject(onScreenSceneObject);
            sceneObjectIndicatorOnOffScreenStatus = 1;
        }

        // Reads the status as the block above may just have left it, so a start at 0 passes
        // through both blocks.
        if (sceneObjectIndicatorOnOffScreenStatus == 1)
        {
            sceneObjectIndicator.OrNull()?.DestroyNow();
            MakeSceneObject(offScreenSceneObject);
            // From here on the status names the template in place: 0 for the off-screen one, 1 for
            // the on-screen one. ShowSceneObject relies on that meaning.
            sceneObjectIndicatorOnOffScreenStatus = 0;
        }

        sceneObjectIndicatorChildImg?.Color = Color.Black;
        sceneObjectIndicatorCreated = true;
    }

    public void DestroyTargetSceneObject() => Named("-Template")?.Destroy();

    /// <summary>
    /// Size, font, colour and alignment are set again by ShowText while the target is in range, so
    /// later changes to those settings reach a living caption.
    /// </summary>
    public void InstantiateTargetText()
    {
        if (!tiParentSceneObject.Exists())
            return;
        textField = new Label { FontSize = textSize, Weight = textFont, Color = textColor, Alignment = Align.Center, Wraps = false };
        // Follows the text size at creation, 1.275 for size 15. ShowText does not set it again.
        textField.OutlineWidth = textSize * 0.17f / 2;
        textSceneObject = Part("-Text", textField, textDepth);
        textSceneObject.Rect.Size = new Vector2(textRectWidth, textRectHeight);
        targetTextCreated = true;
    }

    public void DestroyTargetText() => Named("-Text")?.Destroy();

    /// <summary>
    /// Fades linearly from opaque at displayRangeMin to clear at displayRangeMax: with a range of 0
    /// to 50, a distance of 10 gives 0.8. The result replaces the alpha of the configured colour
    /// and keeps its red, green and blue, so spriteIndicatorColor must be set before the call.
    /// </summary>
    public void FadeSpriteWithRange()
    {
        displayRangeDifference = displayRangeMax - displayRangeMin;
        iconAlphaValue = InRange() ? 1 - ((targetDist - displayRangeMin) / displayRangeDifference) : 0;
        spriteIndicatorColor = spriteIndicatorColor.WithAlpha(iconAlphaValue);
        spriteIndicatorImage?.Color = spriteIndicatorColor;
    }

    /// <summary>
    /// Multiplies the given size by the range factor. In a range of 0 to 50 at distance 10 the
    /// factor is 0.8, or 0.2 when reversed; outside the range the sprite shrinks to nothing.
    /// </summary>
    public void ScaleSpriteWithRange(float sizeX, float sizeY, bool reverse)
    {
        // Must be set before Factor is called, which divides by it.
        displayRangeDifference = displayRangeMax - displayRangeMin;
        var factor = InRange() ? Factor(reverse) : 0;
        (scaleValueX, scaleValueY) = (sizeX * factor, sizeY * factor);
        spriteIndicatorRect?.LocalScale = new Vector3(scaleValueX, scaleValueY, 1);
    }

    /// <summary>
    /// Same ramp as for the sprite, but applied to the Fader on the instance's root, so the child
    /// picture's own colour is left alone.
    /// </summary>
    public void FadeSceneObjectWithRange()
    {
        displayRangeDifference = displayRangeMax - displayRangeMin;
        sceneObjectIndicatorCanvasGroup?.Alpha = InRange() ? 1 - ((targetDist - displayRangeMin) / displayRangeDifference) : 0;
    }

    public void ScaleSceneObjectWithRange(float size, bool reverse)
    {
        displayRangeDifference = displayRangeMax - displayRangeMin;
        var scale = InRange() ? size * Factor(reverse) : 0;
        (scaleValueSceneObjectX, scaleValueSceneObjectY) = (scale, scale);
        sceneObjectIndicator.OrNull()?.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>
    /// Both limits are exclusive. A range whose maximum is not above its minimum is never entered,
    /// which also keeps a zero displayRangeDifference out of the divisions that this test guards.
    /// With the default minimum of 0, a distance of exactly 0 counts as out of range.
    /// </summary>
    private bool InRange() => displayRangeMin < targetDist && targetDist < displayRangeMax;

    /// <summary>Grows as the player comes nearer, or shrinks when reversed.</summary>
    private float Factor(bool reverse)
    {
        var f = (targetDist - displayRangeMin) / displayRangeDifference;
        return reverse ? f : 1 - f;
    }

    /// <summary>
    /// Spawns a centred, unturned child under the parent, so it moves with the marker. Callers
    /// check first that the parent exists.
    /// </summary>
    private SceneObject Part(string suffix, Component look, int depth)
    {
        var part = Stage.Spawn(SceneObject.Ui(ParentName + suffix, look), tiParentSceneObject);
        part.Layer = Layers.IgnoreCasts;
        part.Transform.LocalPosition = Vector3.Zero;
        part.Transform.LocalRotation = Quaternion.Identity;
        part.SiblingIndex = depth;
        return part;
    }

    /// <summary>
    /// Includes inactive objects, so a part that has been switched off can still be found and
    /// destroyed.
    /// </summary>
    private SceneObject? Named(string suffix) => Stage.FindNamed(ParentName + suffix, includeInactive: true);

    /// <summary>
    /// Overwrites the references to the previous instance without destroying it; callers do that
    /// first, or the old one would stay under the parent with nothing pointing to it.
    /// </summary>
    private void MakeSceneObject(Template template)
    {
        sceneObjectIndicator = Stage.Spawn(template, tiParentSceneObject);
        sceneObjectIndicator.Name = ParentName + "-Template";
        sceneObjectIndicator.Layer = Layers.IgnoreCasts;
        sceneObjectIndicator.Transform.LocalPosition = Vector3.Zero;
        sceneObjectIndicator.Transform.LocalRotation = Quaternion.Identity;
        // Tint and taps apply to the picture on the first child only. A template without a child,
        // or without a picture there, still shows but is not tinted.
        sceneObjectIndicatorChildSceneObject = sceneObjectIndicator.Children.FirstOrDefault();
        sceneObjectIndicatorChildRect = sceneObjectIndicatorChildSceneObject?.Transform as UiRect;
        sceneObjectIndicatorChildImg = sceneObjectIndicatorChildSceneObject?.Get<Picture>();
        sceneObjectIndicatorChildImg?.TakesTaps = raycastTarget;
        sceneObjectIndicatorCanvasGroup = sceneObjectIndicator.GetOrAdd<Fader>();
        (sceneObjectIndicatorCanvasGroup.Alpha, sceneObjectIndicatorCanvasGroup.TakesTaps) = (1, false);
        sceneObjectIndicatorCanvasGroup.Interactable = false;
        sceneObjectIndicator.SiblingIndex = sceneObjectDepth;
    }

    /// <summary>
    /// Runs after PlaceParent, which settles parentOnScreen and angle for the frame. Settings are
    /// read again on each call, so changes at run time take effect at once.
    /// </summary>
    private void ShowSprite()
    {
        if (!enableSprite)
            return;
        newOnScreenSize = onScreenSpriteOriginalSize * onScreenSpriteSize;
        newOffScreenSize = offScreenSpriteOriginalSize * offScreenSpriteSize;
        if (!spriteIndicator.Exists() || spriteIndicatorRect is null || spriteIndicatorImage is null)
            return;
        spriteIndicatorImage.TakesTaps = raycastTarget;
        spriteIndicator.SiblingIndex = spriteDepth;
        if (!InRange())
        {
            spriteIndicatorRect.LocalScale = Vector3.Zero;
            return;
        }

        var on = parentOnScreen;
        spriteIndicatorImage.Sprite = on ? onScreenSprite : offScreenSprite;
        spriteIndicatorColor = on ? onScreenSpriteColor : offScreenSpriteColor;
        spriteIndicatorRect.LocalPosition = new Vector3(on ? onScreenSpriteOffset : offScreenSpriteOffset, 0);
        // The angle is 0 for a target straight above, so off-screen art that is drawn pointing up
        // turns toward the target. For a target to the right the angle is -90 degrees, a quarter
        // turn clockwise.
        var turn = on ? onScreenSpriteRotation
            : offScreenSpriteRotates ? Degrees(angle) + offScreenSpriteRotation : offScreenSpriteRotation;
        spriteIndicatorRect.LocalRotation = Turn(turn);
        if (on ? onScreenSpriteHide : offScreenSpriteHide)
        {
            spriteIndicatorRect.LocalScale = Vector3.Zero;
            return;
        }

        // The fade takes its base colour from spriteIndicatorColor, chosen above for the current
        // side.
        if (on ? onScreenSpriteFadeWithRange : offScreenSpriteFadeWithRange)
            FadeSpriteWithRange();
        else
            spriteIndicatorImage.Color = spriteIndicatorColor;
        var size = on ? newOnScreenSize : newOffScreenSize;
        if (on ? onScreenSpriteScaleWithRange : offScreenScaleWithRange)
            ScaleSpriteWithRange(size.X, size.Y, on ? reverseOnScreenSpriteScaleWithRange : reverseOffScreenSpriteScaleWithRange);
        else
            spriteIndicatorRect.LocalScale = new Vector3(size, 1);
    }

    private void ShowSceneObject()
    {
        if (!enableSceneObject || !sceneObjectIndicatorCreated || !sceneObjectIndicator.Exists())
            return;
        sceneObjectIndicator.SiblingIndex = sceneObjectDepth;
        if (!InRange())
        {
            sceneObjectIndicator.Transform.LocalScale = Vector3.Zero;
            return;
        }

        var on = parentOnScreen;
        // Swaps only when the template in place belongs to the other side, so the instance is
        // rebuilt on a crossing and not on each frame.
        if (on && sceneObjectIndicatorOnOffScreenStatus == 0 && onScreenSceneObject is not null)
        {
            sceneObjectIndicator.DestroyNow();
            MakeSceneObject(onScreenSceneObject);
            sceneObjectIndicatorOnOffScreenStatus = 1;
        }
        else if (!on && sceneObjectIndicatorOnOffScreenStatus == 1 && offScreenSceneObject is not null)
        {
            sceneObjectIndicator.DestroyNow();
            MakeSceneObject(offScreenSceneObject);
            sceneObjectIndicatorOnOffScreenStatus = 0;
        }

        // Read after the swap, since MakeSceneObject puts a new instance in the field.
        var shown = sceneObjectIndicator!;
        shown.Transform.LocalPosition = new Vector3(on ? onScreenSceneObjectOffset : offScreenSceneObjectOffset, 0);
        sceneObjectIndicatorChildIndicatorColor = on ? onScreenSceneObjectColor : offScreenSceneObjectColor;
        sceneObjectIndicatorChildImg?.Color = sceneObjectIndicatorChildIndicatorColor;
        var turn = on ? onScreenSceneObjectRotation
            : offScreenObjectRotates ? Degrees(angle) + offScreenSceneObjectRotation : offScreenSceneObjectRotation;
        shown.Transform.LocalRotation = Turn(turn);
        if (on ? onScreenSceneObjectHide : offScreenSceneObjectHide)
        {
            shown.Transform.LocalScale = Vector3.Zero;
            return;
        }

        if (on ? onScreenSceneObjectFadeWithRange : offScreenSceneObjectFadeWithRange)
            FadeSceneObjectWithRange();
        else
            sceneObjectIndicatorCanvasGroup?.Alpha = sceneObjectIndicatorChildIndicatorColor.A;
        var size = on ? onScreenSceneObjectSize : offScreenSceneObjectSize;
        if (on ? onScreenSceneObjectScaleWithRange : offScreenSceneObjectScaleWithRange)
            ScaleSceneObjectWithRange(size, on ? reverseOnScreenSceneObjectScaleWithRange : reverseOffScreenSceneObjectScaleWithRange);
        else
            shown.Transform.LocalScale = new Vector3(size, size, 1);
    }

    /// <summary>
    /// An out-of-range caption is emptied, not scaled. The HideDesc and HideDist switches act on
    /// this text, although their names speak of the sprite.
    /// </summary>
    private void ShowText()
    {
        if (!enableText || !targetTextCreated || !textSceneObject.Exists() || textField is null)
            return;
        textSceneObject.SiblingIndex = textDepth;
        textField.TakesTaps = raycastTarget;
        if (!InRange())
        {
            textField.Text = "";
            return;
        }

        (textField.FontSize, textField.Weight, textField.Color) = (textSize, textFont, textColor);
        textField.Alignment = textAlign switch
        {
            textAlignValue.Left => Align.Left,
            textAlignValue.Right => Align.Right,
            _ => Align.Center,
        };
        // The default setting of 20 gives a spacing of 1.
        textField.LineSpacing = textLineSpacing / 20;
        textSceneObject.Rect.Size = new Vector2(textRectWidth, textRectHeight);
        var on = parentOnScreen;
        textSceneObject.Transform.LocalPosition = new Vector3(on ? onScreenTextOffset : offScreenTextOffset, 0);
        var (hideDescription, hideDistance) = on ? (onScreenSpriteHideDesc, onScreenSpriteHideDist) : (offScreenSpriteHideDesc, offScreenSpriteHideDist);
        // The distance is already cut to a whole number, so 12.9 with the default unit reads 12m.
        // The invariant culture keeps the digits' format the same on all devices.
        var distance = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{targetDistInt}{distIncrement}");
        textField.Text = (hideDescription, hideDistance) switch
        {
            (false, false) => textDescription + "\n" + distance,
            (true, false) => distance,
            (false, true) => textDescription,
            _ => "",
        };
    }

    private static float Degrees(float radians) => radians * 180 / MathF.PI;

    private static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);
}
