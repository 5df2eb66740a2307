namespace Zuv.Game.Challenges;

/// <summary>Shows the field agent's head, whose picture is fetched once for all dialogs of a mission.</summary>
public sealed class AvatarContainer : Component
{
    private static Texture? texture;
    private static Sprite? sprite;
    private static int _visit;

    public SceneObject? avatar;

    private IS3Service? _s3Service;

    private Picture? Portrait => avatar.OrNull()?.Get<Picture>();

    public static void LoadAvatar(IS3Service store, Picture target, Image? headImage)
    {
        Load().Forget();

        async Task Load()
        {
            if (texture is null && headImage is not null)
                await Fetch(store, headImage);
            target.OrNull()?.Sprite = texture is null ? null : sprite ??= new Sprite(texture);
        }
    }

    public void Init(FieldAgentResponse? agent)
    {
        if (agent?.headImage is { } head)
            Show(head).Forget();
        else
            Log.Warning("Avatar is missing, or missing it's close up image");
    }

    public void ClearImage()
    {
        Portrait?.Sprite = null;
        sprite = null;
    }

    public void SetButtonCall(Action action)
    {
        var clicked = avatar.OrNull()?.Get<Button>()?.Clicked;
        clicked?.Unlisten(action);
        clicked?.Listen(action);
    }

    protected override void OnWake() => _s3Service = Stage.Find<App>()?.Resolve<IS3Service>();

    protected override void OnStart()
    {
        Mission.Started += MissionStarted;
        Mission.Exited += MissionExited;
    }

    protected override void OnDestroy()
    {
        Mission.Started -= MissionStarted;
        Mission.Exited -= MissionExited;
    }

    private static async Task<bool> Fetch(IS3Service store, Image head)
    {
        // Dialogs fill the cache too, so it cannot rely on a panel being there when the mission ends.
        Mission.Exited -= DropCache;
        Mission.Exited += DropCache;
        var visit = _visit;
        try
        {
            var fetched = await store.FetchAssetAsTexture(head);
            if (visit == _visit)
                (texture, sprite) = (fetched, new Sprite(fetched));
            return visit == _visit;
        }
        catch (Exception exception)
        {
            Log.Error("The field agent's picture could not be loaded: " + exception.Message);
            return false;
        }
    }

    /// <summary>A fetch that is still under way when the mission ends is dropped too, so the next mission shows its own agent.</summary>
    private static void DropCache() => (texture, sprite, _visit) = (null, null, _visit + 1);

    private static void MissionStarted()
    {
    }

    private void MissionExited()
    {
        DropCache();
        Portrait?.Sprite = null;
    }

    private async Task Show(Image head)
    {
        if (_s3Service is null)
            return;
        var fetched = await Fetch(_s3Service, head);

        // The screen may have closed while the picture was on its way.
        if (fetched && this.Exists())
            Portrait?.Sprite = sprite;
    }
}
