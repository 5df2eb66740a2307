/*
 * Builds the panels of the profile screen, each around a presenter or button handler that the
 * caller creates and that is attached to the finished panel. The list, the totals and the new
 * profile use ShowingPanel, so they open and close through their animator's "Show" flag. The terms
 * panel and the delete dialog have no such script and are driven through their animators directly.
 */
namespace Zuv.Scenes.Menus;

/// <summary>The panels of the profile screen: the profile list, the totals, a new profile, the terms and deleting the account.</summary>
internal static class ProfilePanels
{
    public static SceneObject Select(ProfileSelectPresenter select)
    {
        // The template is given the method rather than a finished row, and the "Profiles" column
        // is built empty: rows are added under profileSelectItemsParent later.
        select.profileSelectItemTemplate = new Template(ProfileRow);
        return Page(
                MenuParts.Bar("Title/CHOOSE_PROFILE", out select.backButton),
                Scroll(Caption("Message/CHOOSE_PROFILE"), Column().Named("Profiles").Spaced(Gap.Medium).Into(out select.profileSelectItemsParent))
                    .Pad(Gap.Large, Gap.Large).Spaced(Gap.Large))
            .Named("Profile list").ShowingPanel(out select.animator).With(select);
    }

    /// <summary>
    /// The mission progress panel shares the stack with the totals page, so it belongs to this
    /// panel and can't show without it. Its presenter is stored in stats for the progress button to
    /// use.
    /// </summary>
    public static SceneObject Stats(ProfileStatsPresenter stats) =>
        Stack(Page(
                MenuParts.Bar("Title/PROFILE_STATS", out stats.backButton),
                Scroll(
                        Row(Avatar(160), Heading().Into(out stats.profileNameText).Wide()).Spaced(Gap.Medium),
                        Grid(2, 300,
                            Cell("flag", "Label/MISSIONS_COMPLETED", out stats.missionsCompletedText),
                            Cell("download", "Label/MISSIONS_DOWNLOADED", out stats.missionsDownloadedText),
                            Cell("walk", "Label/DISTANCE_TRAVELLED", out stats.distanceTraveledText),
                            Cell("clock", "Label/TIME_SPENT", out stats.timeSpentText),
                            Cell("star", "Label/POINTS_COLLECTED", out stats.pointsText)),
                        MenuButton("Button/MISSION_PROGRESS", "flag").Into(out stats.missionProgressButton))
                    .Pad(Gap.Large, Gap.Large).Spaced(Gap.Large)),
                Missions.MissionProgressPanel.Build(out stats.missionProgressPresenter))
            .Named("Profile totals").ShowingPanel(out stats.animator).With(stats);

    /// <summary>
    /// The error text starts inactive, so setting its words isn't enough to show it; it must be
    /// activated too. The create button sits in the footer, outside the scroll, and stays in place
    /// while the form moves.
    /// </summary>
    public static SceneObject Create(ProfileCreatePresenter create) =>
        Page(
                MenuParts.Bar("Title/NEW_PROFILE", out create.backButton),
                Scroll(
                        Row(Art("agent/cheer", 260), SpeechBubble(Align.Left, Text("Message/NEW_PROFILE")).Wide()).Spaced(Gap.Medium),
                        Card(
                            Labeled("Label/PLAYER_NAME", TextField("Label/PLAYER_NAME_HINT", "user").Into(out create.usernameField)),
                            Checkbox("Label/SIGNUP_AGE").Into(out create.overThirteen),
                            ErrorText().Inactive().Into(out create.errorText)))
                    .Pad(Gap.Large, Gap.Large).Spaced(Gap.Large),
                Footer(PrimaryButton("Button/ADD_PROFILE", "user-add").Into(out create.createButton)))
            .Named("New profile").ShowingPanel(out create.animator, Motion.FromBottom).With(create);

    /// <summary>
    /// The back button is handled here and not handed out, so the caller only has to open the
    /// panel.
    /// </summary>
    public static SceneObject Terms(PPandToSButtons pages)
    {
        var panel = Page(
                TopBar(Heading("Title/TERMS_AND_PRIVACY"), BackButton().With(new BackKey()).Into(out Button back)),
                Scroll(
                        Card(
                            Row(Art("agent/head", 150), Text("Message/TERMS_READ").Wide()).Spaced(Gap.Medium),
                            Divider(),
                            MenuButton("Button/TOS_BROWSER", "document").OnClick(pages.OpenTerms),
                            MenuButton("Button/POLICY_BROWSER", "shield").OnClick(pages.OpenPrivacy)))
                    .Pad(Gap.Large, Gap.Large))
            .Named("Terms").Animated(Motion.FromRight).With(pages);
        // Require comes after Animated, which gives the panel the animator it looks for.
        var animator = panel.Require<Animator>();
        // Clearing the parameter directly is enough because nothing here rewrites it. On a
        // ShowingPanel the script copies "Show" into "On" at each update, so such a panel has to
        // be closed through "Show".
        back.Clicked.Wire(() => animator.SetBool(UIAnimator.OnParameter, false));
        return panel;
    }

    /// <summary>
    /// Neither button gets a handler here; the presenter receives both, along with the password
    /// field and error text. The back key is tied to keeping the account, so pressing it can't
    /// confirm the deletion.
    /// </summary>
    public static SceneObject DeleteAccount(DeleteAccountPresenter delete)
    {
        var dialog = Dialog(
            Art("agent/oops", 300),
            Heading("Title/DELETE_ACCOUNT").Centered(),
            Text("Message/DELETE_ACCOUNT").Centered(),
            PasswordField("Label/PASSWORD_HINT").Into(out delete.passwordField),
            ErrorText().Into(out delete.errorText),
            DangerButton("Button/DELETE_FOR_GOOD", "trash").Into(out delete.confirmButton),
            OutlineButton("Button/KEEP_ACCOUNT").With(new BackKey()).Into(out delete.cancelButton));
        delete.animator = dialog.Require<Animator>();
        return dialog.Named("Delete account").With(delete);
    }

    /// <summary>
    /// The heading handed out is the figure, which starts without text and is filled in by the
    /// presenter; the caption below it is fixed by its translation key.
    /// </summary>
    private static SceneObject Cell(string icon, string label, out Label value) =>
        Card(IconDisc(icon, Palette.Leaf, 96), Heading().Centered().Into(out value), Caption(label).Centered())
            .Spaced(Gap.Tiny).Pad(Gap.Medium);

    private static SceneObject ProfileRow()
    {
        // A new item for each call, so that rows don't share a name, tint or button.
        var item = new ProfileSelectItem();
        // The whole card is the button. The tint fills it behind the name and is untappable, so
        // that it doesn't take the card's taps.
        return Card(
                Box(Palette.White, Sizes.CardRadius).Named("Tint").Untappable().Fill().Into(out item.Background),
                Row(IconDisc("user", Palette.Forest, 104), Subheading().Into(out item.ProfileNameText).Wide()).Spaced(Gap.Medium))
            .Pad(Gap.Medium).Tappable().Named("Profile row").Into(out item.profileSelectItemButton).With(item);
    }
}
