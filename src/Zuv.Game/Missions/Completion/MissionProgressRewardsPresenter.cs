/*
 * Turns a mission's rewards into modal pages under one container and, for more than one reward,
 * dots under another. ShowReward builds the pages and then switches the panel on; HideReward,
 * which the close button calls, switches it off and destroys them. The containers' children are
 * the only record of what is shown, so they must be cleared before another mission's rewards are
 * added.
 */
namespace Zuv.Game.Missions;

/// <summary>A finished mission's rewards as pages that swipe, with a dot for each and a link where the reward has one.</summary>
public sealed class MissionProgressRewardsPresenter : Component
{
    public SceneObject? rewardContent;
    public SceneObject? pagination;
    public Template? paginationTemplate;
    public Pager? horizontalScroll;
    public Template rewardsModal = null!;
    public UIAnimator? animator;
    public Button? closeRewardsButton;
    public LocalizedString TitleCompleteReskinLocalization = "Title/COMPLETE_RESKIN";

    public void ShowReward(MissionResponse? mission)
    {
        // Returns before the animator is touched, so a mission without rewards does not open an
        // empty panel.
        if (mission is null || mission.Rewards.Count == 0)
            return;
        foreach (var reward in mission.Rewards.Where(reward => reward is not null))
        {
            var data = new ZUVModalData($"{mission.Name} {TitleCompleteReskinLocalization}", reward.Message?.ToString())
            {
                imageSrc = reward.Image,
                master = false,
                wait = true,
                type = ZUV_Modal_Type.One_Button_Image,
            };
            if (LinkOf(reward) is { } link)
            {
                var label = reward.ButtonText?.ToString();
                // A blank label would leave the button without words, so it falls back to the
                // translated "Button/VISIT_SITE".
                data.rightText = string.IsNullOrWhiteSpace(label) ? Translations.Get("Button/VISIT_SITE") : label;

                // An author's link opens only as a web address, as the rewards dialog's does.
                data.right = () => WebPages.OpenRewardLink(link);
            }

            SetRewardsPages(data, mission.Rewards.Count, reward);
        }

        animator?.On = true;
    }

    /// <summary>
    /// Adds one page per call. The count is the mission's total, not an index: with 3, each call
    /// adds a dot beside its page; with 1, no dot is made.
    /// </summary>
    public void SetRewardsPages(ZUVModalData data, int numOfRewards, RewardResponse reward)
    {
        var page = Stage.Spawn(rewardsModal, rewardContent);
        var view = page.Get<ModalView>();
        view?.SetData(data, overloadText: false);
        if (LinkOf(reward) is not null)
        {
            // Uses the same link test as ShowReward, so the button and its disclaimer appear just
            // for rewards whose data has a right-hand action.
            UIAnimator.Switch(view?.RightButton?.Object, true);
            view?.RewardLinkDisclaimer?.Object.Active = true;
        }

        if (numOfRewards > 1 && paginationTemplate is not null)
        {
            Stage.Spawn(paginationTemplate, pagination);
            Log.Info("Made it into Rewards Pagination Instantiation");
        }

        horizontalScroll?.Refresh();
    }

    public void HideReward()
    {
        animator?.On = false;
        RemoveRewardsPages();
    }

    public void RemoveRewardsPages()
    {
        horizontalScroll?.GoTo(0, atOnce: true);
        // ToList copies both child lists first, because destroying children while walking the live
        // lists could disturb the enumeration.
        foreach (var child in (pagination?.Children ?? []).Concat(rewardContent?.Children ?? []).ToList())
            child.Destroy();
    }

    protected override void OnWake() => closeRewardsButton?.Clicked.Listen(HideReward);

    protected override void OnDestroy() => closeRewardsButton?.Clicked.RemoveAllListeners();

    /// <summary>
    /// Missing, empty and whitespace-only links all become null, so callers need a single test.
    /// </summary>
    private static string? LinkOf(RewardResponse reward) =>
        reward.Link?.ToString() is var link && !string.IsNullOrWhiteSpace(link) ? link : null;
}
