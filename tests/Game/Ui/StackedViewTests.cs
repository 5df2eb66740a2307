/*
 * Checks how modal views queue and close in an opened scene. Views go in through one helper, and
 * the manager is then asked which is the recent one and whether any remain.
 */
namespace Zuv.Tests;

public sealed class StackedViewTests : SceneTest
{
    [Fact]
    public void Views_wait_behind_a_master_and_come_in_turn()
    {
        Open();
        var manager = ZUVModalManager.Instance!;
        var welcome = Push(new ZUVModalWelcomeView(), new ZUVModalData { master = true });
        // Pushed second, but the master before it stays the recent one until it closes; only then
        // does this view come forward with its text.
        var instruction = Push(
            new ZUVModalChallengeInstruction { challengeType = new Label() }, new ZUVModalData { challengeDesc = "QR" });
        Assert.Same(welcome.data, manager.GetRecentModalID());

        welcome.CloseItself();
        Step(2);
        Assert.Same(instruction.data, manager.GetRecentModalID());
        Assert.Equal("QR", instruction.challengeType!.Text);

        instruction.CloseItself();
        Assert.False(manager.isThereModal() || IsDimmed);
    }

    [Fact]
    public void The_picture_view_answers_although_its_picture_failed()
    {
        // The failure comes as a faulted task, so it surfaces when the picture is awaited; the
        // button must work regardless.
        Replace<IS3Service>().Answer("FetchAssetAsTexture", _ => Task.FromException<Texture>(new IOException("gone")));
        Open();
        var answered = false;
        var view = new ZUVModalTwoImageView { image = new Picture(), rightButton = new Button() };
        Stage.Spawn(new SceneObject("Parts", view.image, view.rightButton));
        Push(view, new ZUVModalData { imageSrc = new Image(), right = () => answered = true });

        view.rightButton.Clicked.Raise();

        Assert.True(answered);
        Assert.False(view.image.Enabled || ZUVModalManager.Instance!.isThereModal());
    }

    private static T Push<T>(T view, ZUVModalData data)
        where T : ZUVModalView
    {
        // The view needs its place under the panel and its data before the manager takes it over.
        Stage.Spawn(new SceneObject("View", view), ZUVModalManager.Instance!.uiBackgroundPanel);
        view.SetData(data);
        ZUVModalManager.Instance.AddModalView(view);
        return view;
    }
}
