/*
 * Puts the agent's head picture on a panel or on a dialog's picture, using a texture and sprite
 * shared by all instances. LoadAvatar fetches only while no texture is cached; Init fetches each
 * time and refills the cache. When a mission exits, DropCache empties it and raises the visit
 * count, which makes a fetch still under way discard its result.
 */
namespace Zuv.Game.Challenges;

/// <summary>Shows the field agent's head, whose picture is fetched once for all dialogs of a mission.</summary>
public sealed class AvatarContainer : Component
{
    private static Texture? texture;
    private static Sprite? sprite;
    private static int _visit;

    public SceneObject? avatar;

    [Inject] private readonly IS3Service _s3Service = null!;

    private Picture? Portrait => avatar.OrNull()?.Get<Picture>();

    public static void LoadAvatar(IS3Service store, Picture target, Image? headImage)
    {
        // Not awaited: the caller goes on before the picture is set.
        Load().Forget();

        async Task Load()
        {
            if (texture is null && headImage is not null)
                await Fetch(store, headImage);
            // The target may be gone after the wait. ClearImage drops the sprite but keeps the
            // texture, so the sprite is rebuilt here without a new fetch.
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
        var clicked = avatar?.Get<Button>()?.Clicked;
        // Removing first keeps a repeated call from adding the same action twice.
        clicked?.Unlisten(action);
        clicked?.Listen(action);
    }

    protected override void OnStart() => Mission.Exited += ClearImage;

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed panel.
    /// </summary>
    protected override void OnDestroy() => Mission.Exited -= ClearImage;

    private static async Task<bool> Fetch(IS3Service store, Image head)
    {
        // The cache is filled by dialogs too, so it cannot rely on a panel being there when the mission ends.
        Mission.Exited -= DropCache;
        // Removing before adding leaves one subscription, however many fetches run.
        Mission.Exited += DropCache;
        var visit = _visit;
        try
        {
            var fetched = await store.FetchAssetAsTexture(head);
            // A fetch begun at visit 4 that returns at visit 5 belongs to an ended mission, and is
            // neither cached nor shown.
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

    private static void DropCache() => (texture, sprite, _visit) = (null, null, _visit + 1);

    private async Task Show(Image head)
    {
        if (await Fetch(_s3Service, head))
            Portrait?.Sprite = sprite;
    }
}
