/*
 * Builds the panel that lists played missions and, stacked over it, the dialog with a finished
 * mission's rewards. Build makes a presenter for each of the two and links them through
 * rewardsPresenter; the page methods then fill the presenters' fields through out arguments. Rows,
 * reward pages and page dots are only given as templates, for the presenters to make when they
 * have data.
 */
namespace Zuv.Scenes.Missions;

/// <summary>For the profile screens: every played mission with its completed challenges, and a finished one's rewards.</summary>
public static class MissionProgressPanel
{
    /// <summary>A panel, off until <see cref="MissionProgressPresenter.ShowMissionProgress"/>; its rows are built when it starts.</summary>
    public static SceneObject Build(out MissionProgressPresenter presenter)
    {
        var progress = presenter = new MissionProgressPresenter { MissionPlayStatItemTemplate = new Template(ProgressRow) };
        var rewards = progress.rewardsPresenter = new MissionProgressRewardsPresenter { rewardsModal = new Template(RewardsDialog.RewardPage) };
        var page = Page(
            TopBar(Heading("Title/MISSION_PROGRESS"), BackButton().With(new BackKey()).Into(out progress.backButton)),
            Scroll(Column().Spaced(Gap.Medium).Into(out progress.ContentContainer)));
        // The rewards dialog lies inside the progress panel, so the progress panel has to be on
        // before the rewards can be seen.
        return Stack(page, Rewards(rewards)).Named("Mission progress").Panel(out progress.animator, Motion.Rise).With(progress);
    }

    private static SceneObject Rewards(MissionProgressRewardsPresenter rewards)
    {
        var pager = Pager().Height(1240).Into(out rewards.horizontalScroll).ContentInto(out rewards.rewardContent!);
        // The pager gives up its own dot template, and its dots' holder goes to the presenter with
        // a PageDot template instead, leaving one source of dots.
        rewards.horizontalScroll!.DotTemplate = null;
        rewards.pagination = rewards.horizontalScroll.Dots;
        rewards.paginationTemplate = new Template(PageDot);
        var close = PrimaryButton("Button/CLOSE").With(new BackKey()).Into(out rewards.closeRewardsButton);
        return Stack(Dim(), DialogCard(pager, close).Spaced(Gap.Small)).Named("Rewards")
            .Panel(out rewards.animator, Motion.Pop).With(rewards);
    }

    /// <summary>
    /// Runs once for each row, so every row has a presenter of its own. Trophy and present start
    /// inactive and stay hidden until something turns them on.
    /// </summary>
    private static SceneObject ProgressRow()
    {
        var row = new MissionProgressItemPresenter();
        return Card(Row(
                    IconDisc("flag", size: 104),
                    Column(Subheading().Into(out row.MissionName), Caption().Into(out row.ChallengeCountLabel)).Spaced(0).Wide(),
                    Art("rewards/trophy", 110).Named("Trophy").Inactive().Into(out row.Trophy),
                    RoundButton("gift", Palette.Sun).Named("Present").Inactive().Into(out row.Present))
                .Spaced(Gap.Medium))
            .Named("Played mission").Pad(Gap.Medium).With(row);
    }
}
