/*
 * Builds one dialog page per reward when the panel's UIAnimator goes on, and takes the pages away
 * when it goes off. OnWake hooks StateChangedHandler to the animator on the same object, so that
 * switch drives the whole view. Going on, each reward of the current mission becomes a
 * ZUVModalData and then a ModalView spawned under rewardsPageContent. Going off tells
 * ZUVModalManager's listeners that a dialog closed, rewinds the pager and empties both containers,
 * so the next opening starts from nothing.
 */
namespace Zuv.Game.Ui;

/// <summary>Shows the current mission's rewards as pages, for as long as its panel is on.</summary>
public sealed class RewardsModalView : Component
{
    public SceneObject? rewardsPageContent;
    public SceneObject? pagination;
    public Template paginationPageObject = null!;
    public Pager horizontalScrollSnap = null!;
    public Template rewardsModal = null!;
    public bool DisableLinkNoInternet;
    public InAppReviewController? inAppReviewController;
    public LocalizedString TitleCompleteReskinLocalization = "Title/COMPLETE_RESKIN";

    [Inject] private readonly INetworkConnectionService _networkConnectionService = null!;
    [Inject] private readonly IMissionService _missionService = null!;

    public void StateChangedHandler(bool on)
    {
        if (on)
            ShowMissionRewardsDialog(_missionService.CurrentMission);
        else
            RemoveRewardsPages();
    }

    public void ShowMissionRewardsDialog(MissionResponse? mission)
    {
        // A null mission or reward list gives an empty loop, so the body may count on the mission
        // being there. Null entries are skipped.
        foreach (var reward in mission?.Rewards?.Where(reward => reward is not null) ?? [])
            ShowCustomRewardDialog($"{mission!.Name}", mission.Rewards.Count, reward);
    }

    public void ShowCustomRewardDialog(string name, int count, RewardResponse reward)
    {
        var data = new ZUVModalData($"{name} {TitleCompleteReskinLocalization}", reward.Message?.ToString())
        {
            type = ZUV_Modal_Type.One_Button_Image,
            imageSrc = reward.Image,
            wait = true,
        };
        // Without a usable link, right and rightText stay null; SetRewardsPages tests the link
        // again for the button itself.
        if (LinkOf(reward) is { } link)
        {
            var label = reward.ButtonText?.ToString();
            data.rightText = string.IsNullOrWhiteSpace(label) ? Translations.Get("Button/VISIT_SITE") : label;
            data.right = () => OpenRewardLink(link);
        }

        SetRewardsPages(data, count, reward);
    }

    public void SetRewardsPages(ZUVModalData data, int count, RewardResponse reward)
    {
        var page = Stage.Spawn(rewardsModal, rewardsPageContent).Require<ModalView>();
        page.SetData(data, overloadText: false);
        if (LinkOf(reward) is not null)
        {
            UIAnimator.Switch(page.RightButton?.Object, true);
            // The button stays visible but cannot be pressed when DisableLinkNoInternet is set and
            // the full network cannot be used.
            if (DisableLinkNoInternet && !_networkConnectionService.CanUseFullNetwork)
                page.RightButton?.Interactable = false;
            page.RewardLinkDisclaimer?.Object.Active = true;
        }

        // Each call adds one mark, so three rewards end up with three; a lone reward gets none.
        if (count > 1)
        {
            Stage.Spawn(paginationPageObject, pagination);
            Log.Info("Made it into Rewards Pagination Instantiation");
        }

        horizontalScrollSnap.Refresh();
    }

    public void RemoveRewardsPages()
    {
        ZUVModalManager.RaiseModalClosed();
        horizontalScrollSnap.GoTo(0);
        foreach (var child in (pagination?.Children ?? []).Concat(rewardsPageContent?.Children ?? []))
            child.Destroy();
    }

    public void OpenRewardLink(string link) => WebPages.OpenRewardLink(link);

    public void RewardsClosedHandler() => inAppReviewController.OrNull()?.OpenReview();

    protected override void OnWake() => Object.Require<UIAnimator>().StateChanged += StateChangedHandler;

    protected override void OnDestroy() => Object.Require<UIAnimator>().StateChanged -= StateChangedHandler;

    /// <summary>
    /// Blank text counts as no link, so callers need only test for null.
    /// </summary>
    private static string? LinkOf(RewardResponse reward) =>
        reward.Link?.ToString() is var link && !string.IsNullOrWhiteSpace(link) ? link : null;
}
