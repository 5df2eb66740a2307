/*
 * Assembles the mission map's scene and returns its top objects. `Build` makes one
 * `MissionMapParts`, and the views, `Camera` and `World` all draw on that set, so a component
 * wired in one place is the same one that sits on a node in another. The panels are built first,
 * then the screen canvas, then the camera and the world. Two links wait for a script to run: the
 * missions menu is wired on wake, and the revealer's camera on start.
 */
using Zuv.Scenes.Missions;

namespace Zuv.Scenes.Map;

/// <summary>The mission map: the picture and its markers in the world, the camera above them, and the screen over both.</summary>
public static class MissionMapScene
{
    /// <summary>
    /// A place on the z axis: the map's root stays at the origin, so the plane lies 1000 away,
    /// between the camera's `Near` of 10 and `Far` of 3000.
    /// </summary>
    public const float CameraHeight = -1000;

    public static IEnumerable<SceneObject> Build()
    {
        var parts = new MissionMapParts();
        var frame = new SceneFrame();
        ScannerTemplates.Register(frame.Popups);
        // Must come before the screen, because the overlay's title and tally need `missionPanels`.
        var panels = MissionMapPanels.Build(frame, out var missionPanels);
        // The views are built in the order written: overlay, side menu, legend. `shown` switches
        // all three at once; it starts on, and is handed below both to the camera modes and to the
        // missions menu.
        var screen = ScreenCanvas("Screen", Depth.Screen,
                MapOverlayView.Build(parts, missionPanels), SideMenuView.Build(parts), LegendView.Build(parts))
            .Panel(out var shown, on: true);
        return
        [
            .. frame.AroundCanvas(screen),
            .. panels,
            Camera(parts),
            World(parts),
            .. MapArRig.Build(),
            LocationAdvice.Build(),

            // The camera modes hide the map's own screen, as the mission menu, while a camera shows.
            new SceneObject("Menus", new Zuv.Game.Ui.Menus { MissionMenu = shown }),
            new SceneObject("Mission", new Mission(), new Script { Wakes = () => ShowOnReturn(shown, parts) }),
        ];
    }

    /// <summary>The missions menu hides the map behind its wall while the player leaves, and shows it on the way back.</summary>
    private static void ShowOnReturn(UIAnimator shown, MissionMapParts parts)
    {
        // Without a missions menu there is nothing to wire, and the map stays as it is.
        // `AgentModal` is set while the overlay is built, so it is there by the time this runs on
        // wake.
        if (MissionsMenuViewModel.instance is { } menu)
            (menu.MissionMapAnimator, menu.AgentInfoModalAnimator) = (shown, parts.Helper.AgentModal);
    }

    /// <summary>
    /// Puts the camera, its gestures and its touch control on one node, and gives that same camera
    /// to the marker manager and the tracker, so that they work from the view the player sees.
    /// </summary>
    private static SceneObject Camera(MissionMapParts parts)
    {
        var camera = new Camera { FieldOfView = 40, Near = 10, Far = 3000, ClearColor = Palette.PaperDeep };
        var node = new SceneObject("MapCamera", camera, parts.Gestures, parts.Camera)
        {
            Tag = SceneService.SCENE_WORLD_CAMERA_TAG,
        };
        node.Transform.Position = new Vector3(0, 0, CameraHeight);
        (parts.Camera.Cam, parts.Camera.TouchInput) = (camera, parts.Gestures);
        parts.Markers.MapCamera = camera;
        parts.Tracker.Cam = camera;
        return node;
    }

    /// <summary>
    /// Wires the map's components to each other and hangs them under one tagged root. Components go
    /// to nodes only at the end, after their fields are set; the revealer's camera is the
    /// exception.
    /// </summary>
    private static SceneObject World(MissionMapParts parts)
    {
        var (map, view, markers, revealer) = (parts.Map, parts.View, parts.Markers, parts.Revealer);
        (map.mMapView, map.mMapMarkers, map.challengeTracker, map.challengeRevealer) = (view, markers, parts.Tracker, revealer);
        view.MapCamera = parts.Camera;
        // A template of the method, so the view can make planes when it needs them; none is built
        // here.
        view.mapSectionTemplate = new Template(Plane);
        var canvas = SceneObject.Ui("MapMarkerCanvas", new Canvas { Space = CanvasSpace.World }, new MapSurface())
            .Tagged(ZUVMapMarkerManager.MarkerCanvasTag);
        // The canvas has no size of its own: it is a centre point for the markers, which bring
        // their own rectangles, such as 64 by 76 for a challenge.
        canvas.Rect.Place(new Vector2(0.5f), new Vector2(0.5f), default, default);
        markers.mapView = view;
        markers.mapMarkersCanvas = canvas;
        markers.agentHelper = parts.Helper;
        // From here on the manager gets build methods, not markers, and can spawn as many of each
        // as a mission asks for.
        markers.challengeMarkerTemplate = new Template(MapMarkers.Challenge);
        markers.clusterMarkerTemplate = new Template(MapMarkers.Cluster);
        markers.groupMarkerTemplate = new Template(MapMarkers.Trigger);
        markers.postionMarkerTemplate = new Template(MapMarkers.Player);
        markers.GPSTextBubbleTemplate = new Template(MapMarkers.AccuracyBubble);
        markers.coinParticle = new Template(MapMarkers.Coins);
        markers.markerIcons = MarkerIcons();
        revealer.map = map;
        revealer.directionFinder = parts.Finder;
        var root = new SceneObject("Map", map) { Tag = SceneService.SCENE_WORLD_ROOT_OBJECT_TAG };
        var cameraObject = parts.Camera;
        // The camera's object is read on start and not here, so this method does not depend on
        // `Camera` having put the component on its node first.
        return root.Holding(
            new SceneObject("MapView", view),
            new SceneObject(UIMapView.MAP_ANCHOR_TAG) { Tag = UIMapView.MAP_ANCHOR_TAG },
            canvas,
            new SceneObject("Markers", markers),
            new SceneObject("Reveal", revealer, parts.Finder, parts.Tracker),
            new SceneObject("Camera link", new Script { Starts = () => revealer.mapCamera = cameraObject.Object }));
    }

    /// <summary>The plane that the map picture lies on: one unit square, which the view scales to the picture.</summary>
    private static SceneObject Plane()
    {
        // Sort order -1 keeps the picture beneath the marker canvas, which has the default order.
        // `Stretch` makes the picture fill the square whatever its shape, so the view's scale
        // alone sets the proportions: scaled by 2000 and 1500, the plane is 2000 by 1500.
        var plane = SceneObject.Ui("MapSection", new Canvas { Space = CanvasSpace.World, IsBackdrop = true, SortOrder = -1 },
            new Picture { Fit = PictureFit.Stretch, TakesTaps = true }, new MapSurface());
        plane.Rect.Place(new Vector2(0.5f), new Vector2(0.5f), default, Vector2.One);
        return plane;
    }

    /// <summary>Each kind's own icon, by the name that the back end gives the kind, and the names the other markers look up.</summary>
    private static List<MarkerIcon> MarkerIcons()
    {
        (string Name, EChallengeType Kind)[] kinds =
        [
            ("Sound Matcher", EChallengeType.SoundMatcher), ("Color Picker", EChallengeType.ColorPicker),
            ("Detective", EChallengeType.Detective), ("Image 50/50", EChallengeType.ImageFiftyFifty),
            ("Image Checklist", EChallengeType.ImageChecklist), ("Original AR Catch", EChallengeType.ArCatchLegacy),
            ("Text 50/50", EChallengeType.TextFiftyFifty), ("Text Checklist", EChallengeType.TextChecklist),
            ("Text Player Response", EChallengeType.TextPlayerResponse), ("Image Player Response", EChallengeType.ImagePlayerResponse),
            ("AR Picker", EChallengeType.ArPicker), ("AR Sorter", EChallengeType.ArSorter),
            ("AR Sequencer", EChallengeType.ArSequencer), ("AR Catch", EChallengeType.ArCatch),
        ];
        // The name is the key for the lookup and must match the back end's text exactly, while the
        // enum value only picks the icon's file. "Original AR Catch" and "AR Catch" are therefore
        // separate entries.
        List<MarkerIcon> icons = [.. kinds.Select(kind => new MarkerIcon
        {
            mapObjectType = kind.Name,
            markerSprite = Sprite.Load("icons/" + IconOf(kind.Kind)),
        })];
        icons.Add(new MarkerIcon { mapObjectType = "qr", markerSprite = Sprite.Load("icons/qr") });
        // Only this entry sets `markerType`; the others keep its default.
        icons.Add(new MarkerIcon { mapObjectType = "frame_cluster", markerSprite = Sprite.Load("icons/grid"), markerType = EMarkerType.Cluster });
        return icons;
    }
}
