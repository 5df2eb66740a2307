/*
 * Drives a scrolled list with simulated drags and counts how often its refresh event is raised.
 * The constructor wires the event to a counter and shows the list with its icon; the tests then
 * act through one pull helper. xUnit builds a new instance for each case, so the counter starts at
 * zero.
 */
using static Zuv.Game.Ui.ExtendedScrollRect;

namespace Zuv.Tests;

public class PullToRefreshTests : ControlTest
{
    private readonly ExtendedScrollRect _list = new() { threshold = 0.1f, finalPosition = new(50, -150) };
    private int _refreshes;

    public PullToRefreshTests()
    {
        Spawn(new EventManager());
        _list.refreshIcon = Block(new(0, 0, 100, 100)).Require<Picture>();
        _list.onRefresh.Wire(() => _refreshes++);
        Show(Scrolling(_list, new(0, 0, 1000, 1900), 4000), _list.refreshIcon.Object);
    }

    [Theory]
    [InlineData(RefreshType.None)]
    [InlineData(RefreshType.Move)]
    [InlineData(RefreshType.Fade)]
    public void AShortPullDoesNothingAndSpoilsNothing(RefreshType transition)
    {
        _list.transition = transition;
        // The two pulls lie either side of the trigger point: 382 pixels raise nothing and leave
        // the icon's offset at 50, and four pixels more raise one refresh.
        Pull(382);
        Assert.Equal((0, new Vector2(50)), (_refreshes, _list.refreshIcon!.Rect.Offset));
        Pull(386);
        Assert.Equal(1, _refreshes);
    }

    [Theory]
    [InlineData("completed")]
    [InlineData("never answered")]
    [InlineData("hidden meanwhile")]
    public void PullsAreIgnoredOnlyWhileARefreshRuns(string outcome)
    {
        Pull(500);
        // The first refresh has had no answer yet, so this pull must not count.
        Pull(500);
        Assert.Equal(1, _refreshes);
        if (outcome == "completed")
            EventManager.TriggerEvent("Refresh Complete");
        else if (outcome == "never answered")
            StepSeconds(RefreshPatience);
        else
            (_list.Object.Active, _list.Object.Active) = (false, true);
        Pull(500);
        Assert.Equal(2, _refreshes);
    }

    private static void Pull(float pixels)
    {
        Drag(new(500, 1500), new(0, -pixels));
        StepSeconds(1);
    }
}
