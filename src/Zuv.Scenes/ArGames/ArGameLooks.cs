namespace Zuv.Scenes.ArGames;

/// <summary>Looks that the AR games share: the placeholder play area, the hover outline and the containers' reactions.</summary>
public static class ArGameLooks
{
    /// <summary>A sunny disc that follows the finger over the ground, holding the layouts of the game.</summary>
    public static SceneObject Placeholder(SceneObject layouts)
    {
        var fill = Material.Unlit(Palette.Sun.WithAlpha(0.28f));
        var edge = Material.Unlit(Palette.Sun);
        return new SceneObject("Placeholder Play Area").Holding(
            new SceneObject("Look").Holding(
                new SceneObject("Fill", new Transform { LocalScale = new Vector3(1, 0.004f, 1) }, new MeshView(Shapes.Cylinder(48), fill) { CastsShadows = false }),
                new SceneObject("Edge", new Transform { LocalPosition = new Vector3(0, 0.004f, 0) }, new MeshView(Shapes.Ring(0.94f, 48), edge) { CastsShadows = false })),
            layouts);
    }

    /// <summary>A sunny arrow at the screen's edge that points to its object while that is out of view.</summary>
    public static TargetIndicator EdgeArrow(string canvasTag, bool hidesOffScreen) => new()
    {
        canvas_tag_name = canvasTag,
        enableStandardTracking = true,
        showBoundaryBox = false,
        parentSize = new Vector2(120),
        enableSprite = true,
        onScreenSprite = Sprite.Load("icons/up"),
        offScreenSprite = Sprite.Load("icons/up"),
        onScreenSpriteHide = true,
        offScreenSpriteHide = hidesOffScreen,
        offScreenSpriteColor = Palette.Sun,
        offScreenSpriteSize = 1.4f,
        offScreenSpriteRotates = true,
        enableText = false,
    };

    public static Outline HoverOutline()
    {
        var outline = new Outline { Enabled = false, Width = 10 };
        outline.Front.Color = Color.White;
        return outline;
    }

    public static Tween Hop(SceneObject root) => Tween.Over(root, 0.45f, share =>
    {
        if (Model(root) is { } model)
            model.Transform.LocalPosition = new Vector3(0, MathF.Sin(share * MathF.PI) * 0.05f, 0);
    });

    public static Tween Shake(SceneObject root) => Tween.Over(root, 0.5f, share =>
    {
        if (Model(root) is { } model)
            model.Transform.LocalRotation = Rotations.FromAngles(0, MathF.Sin(share * MathF.PI * 4) * 14 * (1 - share), 0);
    });

    private static SceneObject? Model(SceneObject root) => root.Children.LastOrDefault(child => child.Get<MeshView>() is not null
        || child.FindInChildren<MeshView>() is not null);
}
