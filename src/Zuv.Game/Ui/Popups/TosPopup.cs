/*
 * Connects two browse buttons to site pages, refreshes the consent line when the panel's animator
 * turns on, and closes the panel when ZUVManager raises ChallengeClosedAnimate. OnStart makes the
 * subscriptions, and DetachFromManager, the base's destruction step, removes them. A flag set from
 * the side menu decides whether going back also swaps the wall for the map.
 */
namespace Zuv.Game.Ui;

/// <summary>Shows the consent line, and opens the terms and the privacy page in the browser.</summary>
public sealed class TosPopup : PopupBase
{
    public Label? tosppTitle;
    public Label? tosTitle;
    public Label? tosContent;
    public Label? policyTitle;
    public Label? policyContent;
    public Label? YouMustAgree;
    public Button tosBrowseButton = null!;
    public Label? tosBrowseButtonText;
    public Button policyBrowseButton = null!;
    public Label? policyBrowseButtonText;
    public UIAnimator? WallBackground;
    public UIAnimator? MissionMap;
    public string UrlTosBrowser = WebPages.TermsTerm;
    public string UrlPolicyBrowser = WebPages.PrivacyTerm;
    public LocalizedString YouMustAgree13Localization = "Message/YOU_MUST_AGREE";
    public LocalizedString YouMustAgree16Localization = "Message/YOU_MUST_AGREE_16";
    public bool SideMenuButtonClicked;

    private UIAnimator? animator;

    public static event Action? BackClicked;

    public void SetThirteenSixteenText() => YouMustAgree?.Text = YouMustAgree13Localization.ToString();

    public void OnTosBrowse() => WebPages.OpenSitePage(UrlTosBrowser);

    public void OnPolicyBrowse() => WebPages.OpenSitePage(UrlPolicyBrowser);

    public void OnSideMenuButtonClick() => SideMenuButtonClicked = true;

    public void OnBackClicked()
    {
        BackClicked?.Invoke();
        // Listeners hear of each back press, but the wall gives way to the map only after a side
        // menu click. The flag is then cleared, so the next press only raises the event.
        if (!SideMenuButtonClicked)
            return;
        SideMenuButtonClicked = false;
        WallBackground?.On = false;
        MissionMap?.On = true;
    }

    protected override void OnStart()
    {
        tosBrowseButton.Clicked.Listen(OnTosBrowse);
        policyBrowseButton.Clicked.Listen(OnPolicyBrowse);
        // Without an animator the panel counts as on, so the consent line is still filled in once
        // below.
        animator = Get<UIAnimator>();
        animator?.StateChanged += StateChangedHandler;
        ZUVManager.ChallengeClosedAnimate += ClosePanel;

        // The scene may have switched it on before this step.
        StateChangedHandler(animator?.On ?? true);
    }

    protected override void DetachFromManager()
    {
        base.DetachFromManager();
        animator?.StateChanged -= StateChangedHandler;
        // The event is static and outlives the panel; left subscribed, it would go on calling a
        // destroyed popup.
        ZUVManager.ChallengeClosedAnimate -= ClosePanel;
    }

    private void ClosePanel() => ZUVManager.AnimateClosedHandler(animator);

    private void StateChangedHandler(bool on)
    {
        if (on)
            SetThirteenSixteenText();
    }
}
