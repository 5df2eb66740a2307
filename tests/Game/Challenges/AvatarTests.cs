/*
 * Checks how AvatarContainer fetches, shares and drops agent pictures, using a store whose fetches
 * stay pending until the test completes them. Each fetch adds a task source to a list and Arrive
 * completes the newest, so a test decides what happens between request and picture.
 */
namespace Zuv.Tests;

public sealed class AvatarTests : GameTest
{
    private readonly List<TaskCompletionSource<Texture>> _fetches = [];
    private readonly Image _head = new() { Key = "agents/juniper-head.png" };

    public AvatarTests() => Replace<IS3Service>().Answer("FetchAssetAsTexture", _ =>
    {
        _fetches.Add(new TaskCompletionSource<Texture>());
        return _fetches[^1].Task;
    });

    [Fact]
    public void Dialogs_share_one_fetch_per_mission_and_the_next_mission_fetches_its_own_agent()
    {
        var store = Resolve<IS3Service>();
        var (first, second, third) = (new Picture(), new Picture(), new Picture());
        var mission = Stage.Spawn(new SceneObject("Map", new Mission()));
        Step();

        AvatarContainer.LoadAvatar(store, first, _head);
        Arrive(new Texture(2, 2));
        AvatarContainer.LoadAvatar(store, second, _head);
        Step();
        Assert.Single(_fetches);
        Assert.Same(first.Sprite, second.Sprite);

        mission.Destroy();
        Step();
        AvatarContainer.LoadAvatar(store, third, _head);
        Arrive(new Texture(4, 4));
        Assert.Equal(2, _fetches.Count);
        // The width tells the new 4 by 4 texture from the first mission's 2 by 2 one.
        Assert.Equal(4, third.Sprite!.Size.X);
    }

    [Fact]
    public void A_picture_that_arrives_after_the_mission_or_the_panel_has_gone_is_dropped()
    {
        Boot();
        var face = new Picture();
        var panel = new AvatarContainer { avatar = new SceneObject("Face", face) };
        var screen = Stage.Spawn(new SceneObject("Screen", panel).Holding(panel.avatar));
        var mission = Stage.Spawn(new SceneObject("Map", new Mission()));
        Step();

        panel.Init(new FieldAgentResponse { CloseUpImage = _head });
        mission.Destroy();
        screen.Destroy();
        Step();
        Arrive(new Texture(2, 2));

        var later = new Picture();
        AvatarContainer.LoadAvatar(Resolve<IS3Service>(), later, null);
        Step();
        // Arrive is not called again, so a fetch begun for this load would still be pending; a
        // sprite here could only be the late picture kept from before.
        Assert.Null(later.Sprite);
        Assert.Null(face.Sprite);
    }

    private void Arrive(Texture texture)
    {
        // A task source accepts one result and throws on a second, so a new fetch must have
        // started before each Arrive.
        _fetches[^1].SetResult(texture);
        Step(2);
    }
}
