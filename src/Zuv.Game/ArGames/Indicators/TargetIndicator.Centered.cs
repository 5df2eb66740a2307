namespace Zuv.Game.ArGames;

/// <summary>The bar at the screen's centre that turns toward the target, with a marker at its upper end.</summary>
public sealed partial class TargetIndicator
{
    public bool showDiameter;
    public Color diameterColor = Color.Black;
    public float diameterSize = 50;
    public float onScreenCenteredRangeMin;
    public float onScreenCenteredRangeMax = 50;
    public float onScreenCenteredDisplayRangeDifference;
    public bool raycastTargetCentered;
    public bool enableCenteredSprite;
    public int onScreenCenteredSpriteDepth;
    public Sprite? onScreenCenteredSprite;
    public Color onScreenCenteredSpriteColor = Color.White;
    public float onScreenCenteredSpriteSize = 1;
    public float onScreenCenteredSpriteRotation;
    public bool onScreenSpriteCenteredFadeWithRange;
    public bool onScreenSpriteCenteredScaleWithRange;
    public bool onScreenSpriteCenteredScaleReverse;
    public bool hideOnScreenCenteredSprite;
    public bool hideOffScreenCenteredSprite;
    public bool enableCenteredTemplate;
    public int onScreenCenteredTemplateDepth;
    public Template? onScreenCenteredTemplate;
    public Color onScreenCenteredTemplateColor = Color.White;
    public float onScreenCenteredTemplateSize = 1;
    public float onScreenCenteredTemplateRotation;
    public bool onScreenTemplateCenteredFadeWithRange;
    public bool onScreenTemplateCenteredScaleWithRange;
    public bool onScreenTemplateCenteredScaleReverse;
    public bool hideOnScreenCenteredTemplate;
    public bool hideOffScreenCenteredTemplate;
    public bool enableRadiusGizmo;
    public Color radiusGizmoColor = Color.Black;
    public float radiusGizmoSize = 50;

    public Vector3 objectInViewportPosCentered;
    public Vector3 proportionalPositionCentered;
    public Vector3 uiOffsetCentered;
    public SceneObject? tiCenteredParentSceneObject;
    public UiRect? tiCenteredParent;
    public Picture? tiCenteredParentImage;
    public bool centeredTargetParentCreated;
    public float cosCentered;
    public float sinCentered;
    public float mCentered;
    public float angleCentered;
    public Vector3 objectInWorldScreenPosCentered;
    public Vector3 objectWorldToViewportPosCentered;
    public SceneObject? iconCenteredSceneObject;
    public UiRect? iconCentered;
    public Picture? iconCenteredImage;
    public bool targetIconCenteredCreated;
    public SceneObject? centeredTemplateIndicator;
    public Fader? centeredTemplateIndicatorCanvasGroup;
    public SceneObject? centeredTemplateIndicatorChildSceneObject;
    public UiRect? centeredTemplateIndicatorChildRect;
    public Picture? centeredTemplateIndicatorChildImg;
    public Color centeredTemplateIndicatorChildIndicatorColor;
    public bool centeredTemplateIndicatorCreated;
    public Vector2 onScreenCenteredSpriteOriginalSize;
    public Vector2 newOnScreenCenteredSize;
    public Vector2 newOnScreenTemplateCenteredSize;
    public Vector3 screenCenteredCenter;
    public Vector3 tiCenteredParentPos;
    public Color iconCenteredColor;
    public Color templateCenteredColor;
    public float targetCenteredDist;
    public int iCenteredTrackingEnabled;
    public bool centeredParentOnScreen;
    public float iconCenteredAlphaValue;
    public float templateCenteredAlphaValue;
    public float centeredScaleValueX;
    public float centeredScaleValueY;
    public bool targetCenteredParentDeclared;
    public SceneObject? centeredTargetParent;
    public int iCenteredSpriteIndicator;
    public int iCenteredTemplateIndicator;

    private string CenteredName => Object.Name + CenteredTag + _id;

    public void InstantiateCenteredTargetParent()
    {
        if (!mainCanvas.Exists())
            return;
        tiCenteredParentSceneObject.OrNull()?.DestroyNow();
        tiCenteredParentImage = new Picture { Color = diameterColor, TakesTaps = false };
        tiCenteredParentSceneObject = Stage.Spawn(SceneObject.Ui(CenteredName, tiCenteredParentImage), mainCanvas.Object);
        tiCenteredParentSceneObject.Layer = Layers.IgnoreCasts;
        tiCenteredParent = tiCenteredParentSceneObject.Rect;
        tiCenteredParent.Position = new Vector3(HiddenAway, HiddenAway, 0);
        centeredTargetParentCreated = true;
    }

    public void GetTargetCenteredParent()
    {
        if (targetCenteredParentDeclared)
            return;
        centeredTargetParent = Stage.FindNamed(CenteredName, includeInactive: true);
        targetCenteredParentDeclared = true;
    }

    public void InstantiateCenteredTargetIcon()
    {
        if (onScreenCenteredSprite is null || !tiCenteredParentSceneObject.Exists())
            return;
        iconCenteredImage = new Picture { Sprite = onScreenCenteredSprite, TakesTaps = raycastTargetCentered };
        iconCenteredSceneObject = Stage.Spawn(SceneObject.Ui(CenteredName + "-Sprite", iconCenteredImage), tiCenteredParentSceneObject);
        iconCenteredSceneObject.Layer = Layers.IgnoreCasts;
        iconCentered = iconCenteredSceneObject.Rect;
        iconCentered.Size = new Vector2(100);
        iconCentered.LocalPosition = Vector3.Zero;
        iconCentered.LocalScale = new Vector3(newOnScreenCenteredSize, 1);
        targetIconCenteredCreated = true;
    }

    public void DestroyCenteredSprite() => Stage.FindNamed(CenteredName + "-Sprite", includeInactive: true)?.Destroy();

    public void InstantiateCenteredTargetTemplate()
    {
        if (onScreenCenteredTemplate is null || !tiCenteredParentSceneObject.Exists())
            return;
        centeredTemplateIndicator = Stage.Spawn(onScreenCenteredTemplate, tiCenteredParentSceneObject);
        centeredTemplateIndicator.Name = CenteredName + "-Template";
        centeredTemplateIndicator.Layer = Layers.IgnoreCasts;
        centeredTemplateIndicator.Transform.LocalPosition = Vector3.Zero;
        centeredTemplateIndicatorChildSceneObject = centeredTemplateIndicator.Children.FirstOrDefault();
        centeredTemplateIndicatorChildRect = centeredTemplateIndicatorChildSceneObject?.Transform as UiRect;
        centeredTemplateIndicatorChildImg = centeredTemplateIndicatorChildSceneObject?.Get<Picture>();
        centeredTemplateIndicatorCanvasGroup = centeredTemplateIndicator.GetOrAdd<Fader>();
        (centeredTemplateIndicatorCanvasGroup.Alpha, centeredTemplateIndicatorCanvasGroup.TakesTaps) = (1, false);
        centeredTemplateIndicatorCanvasGroup.Interactable = false;
        centeredTemplateIndicator.SiblingIndex = onScreenCenteredTemplateDepth;
        centeredTemplateIndicatorCreated = true;
    }

    public void DestroyCenteredTemplate() => Stage.FindNamed(CenteredName + "-Template", includeInactive: true)?.Destroy();

    public void ScaleWithRangeCentered(float sizeX, float sizeY, bool reverse)
    {
        var factor = CenteredInRange() ? CenteredFactor(reverse) : 0;
        (centeredScaleValueX, centeredScaleValueY) = (sizeX * factor, sizeY * factor);
        iconCentered?.LocalScale = new Vector3(centeredScaleValueX, centeredScaleValueY, 1);
    }

    public void FadeWithRangeCentered()
    {
        onScreenCenteredDisplayRangeDifference = onScreenCenteredRangeMax - onScreenCenteredRangeMin;
        iconCenteredAlphaValue = CenteredInRange()
            ? 1 - ((targetCenteredDist - onScreenCenteredRangeMin) / onScreenCenteredDisplayRangeDifference) : 0;
        iconCenteredColor = iconCenteredColor.WithAlpha(iconCenteredAlphaValue);
    }

    public void FadeCenteredTemplateWithRange()
    {
        onScreenCenteredDisplayRangeDifference = onScreenCenteredRangeMax - onScreenCenteredRangeMin;
        templateCenteredAlphaValue = CenteredInRange()
            ? 1 - ((targetCenteredDist - onScreenCenteredRangeMin) / onScreenCenteredDisplayRangeDifference) : 0;
        centeredTemplateIndicatorCanvasGroup?.Alpha = templateCenteredAlphaValue;
    }

    public void ScaleCenteredTemplateWithRange(float size, bool reverse)
    {
        var scale = CenteredInRange() ? size * CenteredFactor(reverse) : 0;
        centeredTemplateIndicator.OrNull()?.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    private void SetUpCenteredTracking(string step)
    {
        InstantiateCenteredTargetParent();
        GetTargetCenteredParent();
        if (onScreenCenteredSprite is { } sprite)
        {
            onScreenCenteredSpriteOriginalSize = BoundsOf(sprite);
        }
        else
        {
            onScreenCenteredSpriteOriginalSize = Vector2.One;
            Log.Warning($"Centered Tracking Sprite Missing on: {Object.Name}\nAssign a Sprite to the Sprite field. ({step})");
        }

        iCenteredTrackingEnabled = 1;
    }

    private void TrackCentered()
    {
        if (!enableCenteredTracking)
        {
            TearDownCentered();
            return;
        }

        if (iCenteredTrackingEnabled == 0)
            SetUpCenteredTracking("in the per-frame step");
        if (enableCenteredSprite && iCenteredSpriteIndicator == 0)
        {
            newOnScreenCenteredSize = onScreenCenteredSpriteOriginalSize * onScreenCenteredSpriteSize;
            InstantiateCenteredTargetIcon();
            iCenteredSpriteIndicator = 1;
        }
        else if (!enableCenteredSprite && iCenteredSpriteIndicator == 1)
        {
            DestroyCenteredSprite();
            iCenteredSpriteIndicator = 0;
        }

        if (enableCenteredTemplate && iCenteredTemplateIndicator == 0)
        {
            InstantiateCenteredTargetTemplate();
            iCenteredTemplateIndicator = 1;
        }
        else if (!enableCenteredTemplate && iCenteredTemplateIndicator == 1)
        {
            DestroyCenteredTemplate();
            iCenteredTemplateIndicator = 0;
        }

        targetCenteredDist = MathF.Truncate(Vector3.Distance(mainCamera!.Transform.Position, Transform.Position));
        PlaceBar();
        ShowCenteredSprite();
        ShowCenteredTemplate();
    }

    private void TearDownCentered()
    {
        if (iCenteredTrackingEnabled == 0 && !centeredTargetParentCreated)
            return;
        (centeredTargetParentCreated, targetIconCenteredCreated, centeredTemplateIndicatorCreated) = (false, false, false);
        enableRadiusGizmo = false;
        (iCenteredSpriteIndicator, iCenteredTemplateIndicator) = (0, 0);
        Stage.FindNamed(CenteredName, includeInactive: true)?.Destroy();
        (iCenteredTrackingEnabled, targetCenteredParentDeclared) = (0, false);
    }

    private void PlaceBar()
    {
        if (!centeredTargetParentCreated || !tiCenteredParentSceneObject.Exists() || tiCenteredParent is null)
            return;
        tiCenteredParent.LocalScale = Vector3.One;
        tiCenteredParentImage?.Enabled = showDiameter;
        var mode = RenderMode;
        var point = Project();
        if (mode == 0)
        {
            tiCenteredParentPos = point;
            centeredParentOnScreen = point.Z > 0 && point.X > tiCenteredParent.Width && point.X < Display.Width
                && point.Y > tiCenteredParent.Width && point.Y < Display.Height;
        }
        else
        {
            objectInWorldScreenPosCentered = point;
            objectWorldToViewportPosCentered = mainCamera!.WorldToViewport(Transform.Position);
            if (mode == 2)
                (objectInViewportPosCentered, proportionalPositionCentered) = (objectWorldToViewportPosCentered, point with { Z = 0 });
            centeredParentOnScreen = point.Z > 0 && objectWorldToViewportPosCentered is { X: > 0 and < 1, Y: > 0 and < 1 };
        }

        var centre = mode == 0 ? Display.Size / 2 : new Vector2(Width / 2, Height / 2);
        screenCenteredCenter = new Vector3(centre, 0);
        var offset = new Vector2(point.X, point.Y) - centre;
        if (point.Z < 0)
            offset = -offset;
        angleCentered = MathF.Atan2(offset.Y, offset.X) - HalfTurn;
        (sinCentered, cosCentered) = (MathF.Sin(angleCentered), MathF.Cos(angleCentered));
        mCentered = cosCentered / sinCentered;
        if (mode == 2)
        {
            uiOffsetCentered = new Vector3(Width / 2, Height / 2, 0);
            tiCenteredParent.LocalPosition = screenCenteredCenter - uiOffsetCentered;
        }
        else
        {
            tiCenteredParentPos = screenCenteredCenter;
            tiCenteredParent.Position = screenCenteredCenter;
        }

        tiCenteredParent.LocalRotation = Turn(Degrees(angleCentered));
        tiCenteredParent.Size = new Vector2(diameterSize > 15 ? diameterSize / 10 : diameterSize, diameterSize);
        tiCenteredParentImage?.Color = diameterColor;
    }

    private void ShowCenteredSprite()
    {
        if (!enableCenteredSprite)
            return;
        newOnScreenCenteredSize = onScreenCenteredSpriteOriginalSize * onScreenCenteredSpriteSize;
        if (!iconCenteredSceneObject.Exists() || iconCentered is null || iconCenteredImage is null)
            return;
        iconCenteredImage.TakesTaps = raycastTargetCentered;
        iconCenteredSceneObject.SiblingIndex = onScreenCenteredSpriteDepth;
        if (!CenteredInRange())
        {
            iconCentered.LocalScale = Vector3.Zero;
            return;
        }

        iconCenteredImage.Sprite = onScreenCenteredSprite;
        iconCentered.LocalPosition = new Vector3(0, diameterSize / 2, 0);
        iconCentered.LocalRotation = Turn(onScreenCenteredSpriteRotation);
        if (onScreenSpriteCenteredScaleWithRange)
            ScaleWithRangeCentered(newOnScreenCenteredSize.X, newOnScreenCenteredSize.Y, onScreenSpriteCenteredScaleReverse);
        else
            iconCentered.LocalScale = new Vector3(newOnScreenCenteredSize, 1);
        iconCenteredColor = onScreenCenteredSpriteColor;
        if (onScreenSpriteCenteredFadeWithRange)
            FadeWithRangeCentered();
        else
            iconCenteredColor = iconCenteredColor.WithAlpha(iconCenteredAlphaValue = 1);
        iconCenteredImage.Color = iconCenteredColor;
        if (centeredParentOnScreen ? hideOnScreenCenteredSprite : hideOffScreenCenteredSprite)
            iconCentered.LocalScale = Vector3.Zero;
    }

    private void ShowCenteredTemplate()
    {
        if (!enableCenteredTemplate)
            return;
        newOnScreenTemplateCenteredSize = new Vector2(onScreenCenteredTemplateSize);
        if (!centeredTemplateIndicator.Exists())
            return;
        centeredTemplateIndicatorChildImg?.TakesTaps = raycastTargetCentered;
        centeredTemplateIndicator.SiblingIndex = onScreenCenteredTemplateDepth;
        var shown = centeredTemplateIndicator.Transform;
        if (!CenteredInRange())
        {
            shown.LocalScale = Vector3.Zero;
            return;
        }

        shown.LocalPosition = new Vector3(0, diameterSize / 2, 0);
        shown.LocalRotation = Turn(onScreenCenteredTemplateRotation);
        templateCenteredColor = centeredTemplateIndicatorChildIndicatorColor = onScreenCenteredTemplateColor;
        centeredTemplateIndicatorChildImg?.Color = templateCenteredColor;
        shown.LocalScale = new Vector3(onScreenCenteredTemplateSize, onScreenCenteredTemplateSize, 1);
        if (centeredParentOnScreen ? hideOnScreenCenteredTemplate : hideOffScreenCenteredTemplate)
        {
            shown.LocalScale = Vector3.Zero;
            return;
        }

        if (onScreenTemplateCenteredFadeWithRange)
            FadeCenteredTemplateWithRange();
        else
            centeredTemplateIndicatorCanvasGroup?.Alpha = onScreenCenteredTemplateColor.A;
        if (onScreenTemplateCenteredScaleWithRange)
            ScaleCenteredTemplateWithRange(onScreenCenteredTemplateSize, onScreenTemplateCenteredScaleReverse);
    }

    private bool CenteredInRange() => onScreenCenteredRangeMin < targetCenteredDist && targetCenteredDist < onScreenCenteredRangeMax;

    private float CenteredFactor(bool reverse)
    {
        onScreenCenteredDisplayRangeDifference = onScreenCenteredRangeMax - onScreenCenteredRangeMin;
        var f = (targetCenteredDist - onScreenCenteredRangeMin) / onScreenCenteredDisplayRangeDifference;
        return reverse ? f : 1 - f;
    }
}
