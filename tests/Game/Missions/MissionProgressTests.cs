/*
 * Checks the mission progress panel and its reward pages against sample missions. Both tests go
 * through OpenProgress, which builds the panel in a scene of its own, keeps its presenter in
 * _progress and lets a second pass. The first test stores missions and challenge states before
 * that call and then reads the rows; the second hands its mission straight to the rewards
 * presenter.
 */
using Zuv.Scenes.Missions;

namespace Zuv.Tests;

public sealed class MissionProgressTests : SceneTest
{
    private MissionProgressPresenter _progress = null!;

    [Fact]
    public void A_row_counts_direct_and_trigger_challenges_and_a_finished_mission_shows_its_trophy()
    {
        Boot();
        // Mission 1 holds three direct challenges and two behind a QR trigger, so its total is 3 +
        // 2 = 5. Completing 101 and 104 takes one of each kind, which gives the count of 2.
        Store(Sample.Mission(1, Sample.Challenge(101), Sample.Challenge(102), Sample.Challenge(103))
            .WithTrigger(1, "QR", Sample.Challenge(104), Sample.Challenge(105)));
        Store(Sample.Mission(2, Sample.Challenge(201)));
        Database.SaveChallengeState(Database.GetChallenge(101)!, ChallengeAttemptState.Completed);
        Database.SaveChallengeState(Database.GetChallenge(104)!, ChallengeAttemptState.Completed);
        Database.SaveChallengeState(Database.GetChallenge(201)!, ChallengeAttemptState.Completed);
        OpenProgress();

        var rows = _progress.ContentContainer!.FindAllInChildren<MissionProgressItemPresenter>();
        Assert.Equal(["Challenges done: 2 /  5", "Challenges done: 1 /  1"], rows.Select(row => row.ChallengeCountLabel!.Text));
        Assert.Equal([false, true], rows.Select(row => row.Trophy!.Active));
    }

    [Fact]
    public void Rewards_make_a_page_and_a_dot_each_once_and_their_links_open_only_as_web_addresses()
    {
        OpenProgress();
        var mission = Sample.Mission(1);
        mission.Rewards =
        [
            new RewardResponse { Message = Sample.Text("Badge"), Link = Sample.Text("example.org/badge") },
            new RewardResponse { Message = Sample.Text("Trick"), Link = Sample.Text("javascript:alert(1)"), ButtonText = Sample.Text(" ") },
            new RewardResponse { Message = Sample.Text("Thanks") },
        ];
        var rewards = _progress.rewardsPresenter!;
        rewards.ShowReward(mission);
        // Hiding and showing the same mission again would double the pages and dots if the first
        // set were kept, giving 6 instead of 3.
        rewards.HideReward();
        Step(2);
        rewards.ShowReward(mission);
        Step(2);

        var pages = rewards.rewardContent!.FindAllInChildren<ModalView>();
        Assert.Equal((3, 3), (pages.Count, rewards.pagination!.Children.Count(dot => !dot.IsDestroyed)));
        // The second reward's label is a single space, which counts as no label and falls back to
        // the default text.
        Assert.Equal("Visit Site", pages[1].RightButtonText!.Text);
        Assert.False(pages[2].RewardLinkDisclaimer!.Object.Active);
        pages[0].RightButton!.Click();
        pages[1].RightButton!.Click();
        Assert.Contains(Logged, line => line.Contains("Phone: opened https://example.org/badge", StringComparison.Ordinal));
        Assert.DoesNotContain(Logged, line => line.Contains("Phone: opened", StringComparison.Ordinal) && line.Contains("javascript"));
    }

    private void OpenProgress()
    {
        Stage.Define("Progress", () => new SceneFrame().Around(MissionProgressPanel.Build(out _progress)));
        Open("Progress");
        _progress.ShowMissionProgress();
        StepSeconds(1);
    }
}
