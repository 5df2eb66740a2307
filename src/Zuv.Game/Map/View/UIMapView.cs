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
    public LocalizedString TitleUnreadableLocalization = "Title/ERROR";
    public LocalizedString MessageUnreadableLocalization = "Message/MAP_PICTURE_UNREADABLE";
    public LocalizedString CloseUnreadableLocalization = "Button/OK";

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
        var (fetched, anchorName) = await FetchPicture(mission);
        if (fetched is null)
            return;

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

    /// <summary>
    /// The mission's own picture, else its static map. One that cannot be read is told once, and the map goes on without
    /// it as for a mission without map data: the markers, the player and the reveal work all the same.
    /// </summary>
    private async Task<(Texture? Picture, string AnchorName)> FetchPicture(MissionResponse mission)
    {
        var (picture, anchorName, unreadable) = ((Texture?)null, "", false);
        if (mission.MapImage is { } image)
        {
            // The map is never drawn larger than twice the screen, which it covers when it all shows; it is laid at the size
            // of its file all the same.
            picture = await Readable(_s3Service.FetchAssetAsTexture(image, 2 * Display.Size), standingIn: false);
            anchorName = image.Filename ?? "";
            unreadable = picture is null;
        }

        if (picture is null && !string.IsNullOrEmpty(mission.StaticMapUrl))
        {
            (picture, anchorName) = (await Readable(_staticMapService.GetStaticMapAsTexture(mission), unreadable), StaticMapName);
            unreadable |= picture is null;
        }
        else if (mission.MapImage is null)
        {
            Log.Error("No map data found for mission, map data is required, Mission ID: " + mission.Id);
        }

        if (unreadable && Object.IsLive)
            TellUnreadable();
        return (picture, anchorName);
    }

    /// <summary>A picture that stands in for an unreadable one goes the same way when it cannot be had either.</summary>
    private static async Task<Texture?> Readable(Task<Texture> fetch, bool standingIn)
    {
        try
        {
            return await fetch;
        }
        catch (Exception failure) when (failure is InvalidDataException || standingIn)
        {
            Log.Error("The map picture cannot be read: " + failure.Message);
            return null;
        }
    }

    private void TellUnreadable() =>
        ZUVModalManager.Show(new ZUVModalData(TitleUnreadableLocalization.ToString(), MessageUnreadableLocalization.ToString())
        {
            type = ZUV_Modal_Type.One_Button,
            rightText = CloseUnreadableLocalization.ToString(),
        });

    private void Lay(MissionResponse mission, Texture picture, string anchorName)
    {
        // One unit a pixel of the picture as its author made it: a picture decoded smaller is stretched over it, and the
        // view, the zoom and the markers stay where the author put them whatever the screen.
        (mapWidth, mapHeight) = picture.FullSize;
        mapOffset = new Vector2(mapWidth * 0.5f, mapHeight * 0.5f);
        var anchor = Stage.FindTagged(MAP_ANCHOR_TAG) ?? Stage.Spawn(new SceneObject(anchorName) { Tag = MAP_ANCHOR_TAG });
        anchor.Transform.Position = Vector3.Zero;
        if (mapSectionTemplate is not null)
        {
            var section = Stage.Spawn(mapSectionTemplate, anchor);
            section.Transform.LocalPosition = Vector3.Zero;
            section.Transform.LocalScale = new Vector3(mapWidth, mapHeight, 1);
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
