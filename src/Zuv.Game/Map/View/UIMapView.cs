namespace Zuv.Game.Map;

/// <summary>Lays the mission's map picture in the world, one unit a pixel, and turns positions into places on it.</summary>
public sealed class UIMapView : Component
{
    public const string MAP_ANCHOR_TAG = "MapAnchor";
    private const string StaticMapName = "StaticMap";

    public int mapWidth = 100;
    public int mapHeight = 100;
    public Vector2 mapOffset;
    public MapTouchCamera? MapCamera;
    public Template? mapSectionTemplate;

    [Inject] private readonly IS3Service _s3Service = null!;
    [Inject] private readonly IStaticMapService _staticMapService = null!;
    [Inject] private readonly ISceneService _sceneService = null!;
    [Inject] private readonly IMissionService _missionService = null!;

    private Texture? _picture;

    public static event Action? ARMapOpened;
    public static event Action? ARMapClosed;

    public bool IsInitialized { get; private set; }
    public float ScreenHeight { get; private set; }

    public async Task LoadMaps(MissionResponse mission)
    {
        Texture fetched;
        string anchorName;
        // The map is laid one unit a pixel, so that its deepest zoom shows as many of its pixels, as sharp, whatever its size:
        // a larger picture only makes a larger world. It is reduced to cover twice the screen, as it does when it all shows.
        if (mission.MapImage is { } image)
            (fetched, anchorName) = (await _s3Service.FetchAssetAsTexture(image, 2 * Display.Size), image.Filename ?? "");
        else if (!string.IsNullOrEmpty(mission.StaticMapUrl))
            (fetched, anchorName) = (await _staticMapService.GetStaticMapAsTexture(mission), StaticMapName);
        else
        {
            Log.Error("No map data found for mission, map data is required, Mission ID: " + mission.Id);
            return;
        }

        // The player may have left while the picture was on its way; it must not be laid in the next scene.
        if (!Object.IsLive)
        {
            fetched.DestroyNow();
            return;
        }

        Lay(mission, fetched, anchorName);
    }

    public Vector2 LLToMap(CLatLong? ll)
    {
        var mission = _missionService.CurrentMission;
        return GeolocationMathUtil.LLToMap(ll, mission?.mTopLeftLatLng, mission?.mBottomRightLatLng, mapWidth, mapHeight);
    }

    public Vector3 PositionWithOffset(CLatLong? ll)
    {
        var point = LLToMap(ll);
        return new Vector3(point.X - mapOffset.X, mapOffset.Y - point.Y, -1);
    }

    public bool CheckLatLongIsOnMap(CLatLong? ll)
    {
        if (ll is null)
        {
            UI_MapOverlay.RaiseOutOfBoundsChanged(false);
            return true;
        }

        var mission = _missionService.CurrentMission;
        var (topLeft, bottomRight) = (mission?.mTopLeftLatLng ?? new(), mission?.mBottomRightLatLng ?? new());
        var onMap = topLeft.lat > ll.lat && ll.lat >= bottomRight.lat && topLeft.lng < ll.lng && ll.lng <= bottomRight.lng;
        UI_MapOverlay.RaiseOutOfBoundsChanged(!onMap && mission?.IsPlayAtHomeMission != true);
        return onMap;
    }

    protected override void OnStart()
    {
        MultiSceneUtility.LoadingEnded += AdditiveLoaded;
        MultiSceneUtility.UnloadingEnded += AdditiveUnloaded;
    }

    protected override void OnDestroy()
    {
        MultiSceneUtility.LoadingEnded -= AdditiveLoaded;
        MultiSceneUtility.UnloadingEnded -= AdditiveUnloaded;
        _picture?.DestroyNow();
    }

    private void Lay(MissionResponse mission, Texture picture, string anchorName)
    {
        (mapWidth, mapHeight) = (picture.Width, picture.Height);
        mapOffset = new Vector2(picture.Width * 0.5f, picture.Height * 0.5f);
        var anchor = Stage.FindTagged(MAP_ANCHOR_TAG) ?? Stage.Spawn(new SceneObject(anchorName) { Tag = MAP_ANCHOR_TAG });
        anchor.Transform.Position = Vector3.Zero;
        if (mapSectionTemplate is not null)
        {
            var section = Stage.Spawn(mapSectionTemplate, anchor);
            section.Transform.LocalPosition = Vector3.Zero;
            section.Transform.LocalScale = new Vector3(picture.Width, picture.Height, 1);
            if (section.FindInChildren<Picture>(includeInactive: true) is { } plane)
            {
                _picture?.DestroyNow();
                _picture = picture;
                _picture.KeepDecoded();
                plane.Texture = _picture;
            }
        }

        if (picture != _picture)
            picture.DestroyNow();
        ScreenHeight = Display.Height;
        var (halfWidth, halfHeight) = (mapWidth / 2, mapHeight / 2);
        if (MapCamera is { } camera)
        {
            (camera.mapWidth, camera.mapHeight) = (mapWidth, mapHeight);
            camera.BoundaryValues(halfWidth);
        }

        ZUVManager.instance?.IsTranslationVectorSet = true;
        var start = _missionService.LLToMap(mapWidth, mapHeight);
        if (MapCamera is { } mapCamera)
        {
            var z = mapCamera.Transform.Position.Z;
            mapCamera.Transform.Position = new Vector3(start.X - halfWidth, halfHeight - start.Y, z);
            var largest = z == 0
                ? 0
                : 2 * MathF.Atan(((ScreenHeight * mapCamera.OverZoomMargin) + mapHeight) / MathF.Abs(z)) * 57.29578f;
            var map = mission.currentMap;
            mapCamera.SetCamZoom(map.zoomFactorMin, largest, map.zoomFactorInitial);
            mapCamera.Initialize();
        }

        IsInitialized = true;
    }

    private void AdditiveLoaded()
    {
        if (MapCamera is not { } camera || !camera.Object.Active || !IsArMapActive())
            return;
        camera.Object.Active = false;
        camera.Toggle(false);
        ARMapOpened?.Invoke();
        Object.FindInParents<ZUVMap>()?.Enabled = false;
        Object.Active = false;
    }

    private void AdditiveUnloaded()
    {
        if (MapCamera is not { } camera || camera.Object.Active || IsArMapActive())
            return;
        camera.Object.Active = true;
        camera.Toggle(true);
        ARMapClosed?.Invoke();
        Object.FindInParents<ZUVMap>()?.Enabled = true;
        Object.Active = true;
    }

    private bool IsArMapActive() =>
        MissionsMenuViewModel.instance is { } menu && menu.ARMapScene.SceneName is { Length: > 0 } name &&
        _sceneService.CurrentScene() == name;
}
