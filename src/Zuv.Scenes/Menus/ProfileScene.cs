/*
 * Builds the account screen around one ProfilePresenter. The layout calls fill the presenter's
 * fields through out parameters while the tree is put together, so the presenter and its four
 * sub-presenters must exist before the first card is made. Each panel builder gets the
 * sub-presenter it works with, and the root of the terms panel is stored in toSPopup. The
 * presenter joins the scene in the last argument, after the calls above it have set its
 * references.
 */
namespace Zuv.Scenes.Menus;

/// <summary>The signed-in account, its current profile, and the panels that slide in over them.</summary>
internal static class ProfileScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Of the buttons in the cards, only the create button gets a click action here; the others
        // are just stored on the presenter. Its handler reads profileCreatePresenter at the moment
        // of the click, so that property must still be set then.
        var profile = new ProfilePresenter
        {
            profileSelectPresenter = new ProfileSelectPresenter { SelectedProfileColor = Palette.Mint },
            profileStatsPresenter = new ProfileStatsPresenter(),
            profileCreatePresenter = new ProfileCreatePresenter(),
            deleteAccountPresenter = new DeleteAccountPresenter(),
        };
        // The profile presenter never receives this object: it goes to the terms panel alone.
        var pages = new PPandToSButtons();
        return new SceneFrame().Around(
            Page(
                MenuParts.Bar("Title/PROFILE", out profile.backButton),
                Scroll(
                        Card(
                            Row(
                                    Avatar(200),
                                    Column(Heading().Into(out profile.profileNameText), Caption().Into(out profile.emailAddressText))
                                        .Spaced(Gap.Tiny).Wide())
                                .Spaced(Gap.Medium),
                            ErrorText().Into(out profile.errorText),
                            SecondaryButton("Button/VERIFY_EMAIL", "mail").Into(out profile.verifyEmailButton)),
                        Card(
                                MenuButton("Button/PROFILE_STATS", "chart").Into(out profile.profileStatsButton),
                                MenuButton("Button/CHANGE_PROFILE", "users").Into(out profile.changeProfileButton),
                                MenuButton("Button/CREATE_PROFILE", "user-add").Into(out profile.createProfileButton)
                                    .OnClick(() => profile.profileCreatePresenter.ShowProfileCreate(true)),
                                MenuButton("Title/TERMS_AND_PRIVACY", "document").Into(out profile.tosButton))
                            .Spaced(Gap.Small),
                        Card(
                                OutlineButton("Button/LOGOUT", "sign-out").Into(out profile.logoutButton),
                                QuietButton("Button/DELETE_ACCOUNT", "trash").Colored(Palette.Danger).Into(out profile.deleteAccountButton))
                            .Spaced(Gap.Small))
                    .Pad(Gap.Large, Gap.Large).Spaced(Gap.Large)),
            ProfilePanels.Select(profile.profileSelectPresenter),
            ProfilePanels.Stats(profile.profileStatsPresenter),
            ProfilePanels.Create(profile.profileCreatePresenter),
            ProfilePanels.Terms(pages).Into(out profile.toSPopup),
            ProfilePanels.DeleteAccount(profile.deleteAccountPresenter),
            new SceneObject("Profile", profile));
    }
}
