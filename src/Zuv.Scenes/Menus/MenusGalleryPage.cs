namespace Zuv.Scenes.Menus;

/// <summary>What the menus offer that no player's road reaches yet: the side menu's warnings, the sharing dialogs, the store.</summary>
public sealed class MenusGalleryPage : IGalleryPage
{
    public string Title => "Menus";
    public string Symbol => "menu";

    public SceneObject Build()
    {
        var signIn = SidePanelWarnings.SignIn(() => Log.Info("Gallery: sign in from the side menu"));
        var signOut = SidePanelWarnings.SignOut(() => Log.Info("Gallery: sign out from the side menu"));
        var answers = SharingPopups.ForAnswers(allowed => Log.Info($"Gallery: sharing answered {allowed}"));
        var sharing = SharingPopups.ForSettings(() => Log.Info("Gallery: shared answers to be deleted"));
        var update = new InAppUpdateController { ModalViewModel = UpdateDialogs.Build() };
        update.ModalViewModel.Wire(update);
        var row = new SettingsUpdateView();
        var review = new InAppReviewController();
        return Scroll(
            Entry("Sign-in warning", "sign-in", signIn.ShowSidepanelLoginWarningPopup),
            Entry("Sign-out warning", "sign-out", signOut.ShowSidepanelLogoutWarningPopup),
            Entry("Share an answer?", "upload", answers.ShowAllowResponseUploadsPopup),
            Entry("Sharing conditions", "document", answers.ShowPlayerResponseConditionsPopup),
            Entry("Sharing switched on", "check", () => sharing.ShowResponseTogglePopup(true)),
            Entry("Sharing switched off", "close", () => sharing.ShowResponseTogglePopup(false)),
            Entry("Delete shared answers?", "trash", sharing.ShowDeletePlayerResponseConfirmationPopup),
            Entry("Shared answers deleted", "success", sharing.ShowUserResponsesDeletedSuccessPopup),
            Entry("Shared answers not deleted", "error", sharing.ShowUserResponsesDeletedFailurePopup),
            Entry("Review prompt", "star", review.OpenReview),
            Entry("Load the main menu", "home", () => Stage.Spawn(new SceneObject("Loader", new LoadScene { Scene = SceneService.SCENE_MainMenu }))),
            Card(
                    Subheading("Title/UPDATE_AVAILABLE").Into(out row.UpdateHeader),
                    Subheading("Title/UPDATE_READY").Inactive().Into(out row.InstallHeader),
                    PrimaryButton("Button/UPDATE_NOW", "download").OnClick(update.UpdateDownloadAcceptedHandler)
                        .Into(out row.DownloadUpdateButtonContainer),
                    PrimaryButton("Button/INSTALL_NOW", "download").OnClick(update.UpdateInstallAcceptedHandler).Inactive()
                        .Into(out row.InstallUpdateButtonContainer))
                .Named("Update row").With(row, new Script { Starts = () => AskStore(row).Forget() }),
            new SceneObject("Store", update, review, update.ModalViewModel, signIn, signOut, answers, sharing));
    }

    private static SceneObject Entry(string text, string icon, Action action) => MenuButton("", icon).Saying(text).OnClick(action);

    /// <summary>The row follows what the store says of an update.</summary>
    private static async Task AskStore(SettingsUpdateView row)
    {
        if (Runtime.FindDevice<IAppStore>() is not { } store)
            return;
        var info = await store.GetUpdateInfo();
        if (!row.Exists())
            return;
        row.UpdateAvailabilityChangedHandler((int)info.Availability);
        row.AppUpdateStatusChangedHandler((int)info.Status);
    }
}
