namespace Zuv.Scenes.Map;

/// <summary>The map's pieces that no player's road reaches: the ghost off the map, the compass popup, arrows, the preview logo.</summary>
public sealed class MapPiecesPage : IGalleryPage
{
    public string Title => "Map pieces";
    public string Symbol => "compass";
    public int Order => 41;

    public SceneObject Build()
    {
        var toggle = new PreviewModeLogoToggle();
        var arrows = new DirectionArrowAnimator();
        return Scroll(
            MenuButton("", "walk").Saying("Ghost marker: opens the walk; then walk off the map").Named("Ghost")
                .OnClick(() => MapRoadPage.Open(1, AddGhost)),
            MenuButton("", "compass").Saying("Compass calibration").Named("Compass")
                .OnClick(() => ZUVPopupManager.Instance?.CreatePopup(new Template(CompassCalibrationView.Build))),
            Card(Caption().Saying("Direction arrows"),
                Row(Arrow(out arrows.image1), Arrow(out arrows.image2), Arrow(out arrows.image3)).Centered().With(arrows)),
            Card(Caption().Saying("Hold the logo for three seconds to switch preview mode"),
                Row(Art("brand/emblem", 200).Into(out toggle.targetLogo),
                        Chip("Label/PREVIEW_MODE", "eye", Palette.Sun).Into(out toggle.previewModeStatus).Into(out toggle.statusText))
                    .Centered().With(toggle)));
    }

    private static SceneObject Arrow(out SceneObject arrow) => Stack(Icon("up", Palette.Forest, 80).Into(out arrow)).Size(80);

    /// <summary>A ghost on the map's markers, given the map as nothing in the game does.</summary>
    private static void AddGhost()
    {
        if (ZUVMapMarkerManager.Present is not { mapMarkersCanvas: { } canvas, mapView: { } view })
            return;
        var ghost = Stage.Spawn(MapGhost.Build(), canvas).Require<ZUVGhostMarker>();
        ghost.Initialize(view);
    }
}
