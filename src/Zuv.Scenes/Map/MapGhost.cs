namespace Zuv.Scenes.Map;

/// <summary>The ghost of a player who is off the map: it waits at the edge, points back and tells how far the map is.</summary>
public static class MapGhost
{
    public static SceneObject Build()
    {
        var ghost = new ZUVGhostMarker();
        var arrow = Node("Arrow").Holding(Box(MarkerColors.Accurate, 3).Named("Line").Width(6).Dock(Align.Top))
            .Into(out ghost.arrowPivot);
        arrow.Rect.Place(new Vector2(0.5f), new Vector2(0.5f), default, new Vector2(6, 40));
        arrow.Rect.Pivot = new Vector2(0.5f, 0);
        var cone = Node("Cone").Holding(Icon("navigate", MarkerColors.Accurate, 36).At(Align.Top, 0, -8)
            .Into(out ghost.directionIndicatorCone)).Into(out ghost.directionIndicatorPivot);
        var look = Stack(
                arrow,
                cone,
                Box(Palette.White, Sizes.Round).Named("Rim").Shadowed(Palette.FloatingShadow).Size(52),
                Box(MarkerColors.Accurate, Sizes.Round).Named("Ghost").Size(40).Into(out ghost.ghostMarker)
                    .Holding(Icon("walk", Palette.White, 26)),
                // The ghost shows its distance four times as large as it is drawn here.
                Caption().Sized(3).Bold().Colored(Palette.Ink).Centered().OneLine().Backed(Palette.Paper, Sizes.Round)
                    .Size(16, 5).At(Align.Bottom, 0, -8).Into(out ghost.distanceLabel))
            .Named("Look");
        var root = Node("GhostMarker", ghost).Holding(look);
        root.Rect.Place(new Vector2(0.5f), new Vector2(0.5f), default, new Vector2(64));
        return root.Animated(Motion.Pop, on: true, moving: look).With(ghost.InteractableAnimator = new UIAnimator());
    }
}
