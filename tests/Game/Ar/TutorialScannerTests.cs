/*
 * Runs the tutorial's scanner, which recognises nothing and only plays out a timed progress
 * figure. The test steps one frame at a time for slightly over five seconds, samples the label at
 * the edges of each phase and finally checks the callbacks.
 */
namespace Zuv.Tests;

public sealed class TutorialScannerTests : CanvasTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFigureCountsFromThreeSecondsAndTheGroupIsHandedOnAtFive(bool withCallbacks)
    {
        var (label, group) = (new Label(), new TriggerResponse { Id = 21 });
        List<string> heard = [];
        var scanner = new Tutorial_QRScanner { progressText = label };
        scanner.SetQRGroup(group);
        // The row without callbacks shows that the scanner also finishes and removes itself when
        // nobody listens.
        if (withCallbacks)
        {
            scanner.OnCloseCallback = () => heard.Add("closed");
            scanner.OnRevealCallback = revealed => heard.Add($"revealed {revealed?.Id}");
        }

        var node = Put(Screen, new Rect(0, 0, 100, 100), scanner);
        Stage.Spawn(SceneObject.Ui("Progress", label), node);
        List<string> shown = [];
        for (var frame = 1; frame <= 5.1f / FrameSeconds; frame++)
        {
            Step();
            // Records a text only when it is not empty and differs from the last one, so each
            // figure appears once however many frames it lasts.
            if (shown.LastOrDefault() != label.Text && label.Text is [_, ..])
                shown.Add(label.Text);
            if (frame == (int)(2.98f / FrameSeconds))
                Assert.Equal("", label.Text);
            if (frame == (int)MathF.Ceiling(3.02f / FrameSeconds))
                Assert.Equal("5 %", label.Text);
            if (frame == (int)(4.98f / FrameSeconds))
                Assert.True(node.Exists() && label.Text == "100 %");
        }

        // Twenty steps of 5 % fill the two seconds from three to five, so each lasts about a tenth
        // of a second.
        Assert.Equal(Enumerable.Range(1, 20).Select(step => $"{step * 5} %"), shown);
        Assert.False(node.Exists());
        Assert.Equal(withCallbacks ? ["closed", "revealed 21"] : [], heard);
    }
}
