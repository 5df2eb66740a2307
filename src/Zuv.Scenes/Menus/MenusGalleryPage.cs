/*
 * Lists the menus' popups and prompts as buttons on a gallery page, so each can be opened without
 * playing up to it. Build creates the popup owners, ties each entry to one of their methods, and
 * puts the owners on a shared "Store" object in the same scroll. The callbacks passed in here only
 * write to the log.
 */
namespace Zuv.Scenes.Menus;

/// <summary>What the menus offer that no player's road reaches yet: the side menu's warnings, the sharing dialogs, the store's prompts.</summary>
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
        // Wired in two steps, as in the main menu, because controller and dialogs refer to each
        // other.
        var update = new InAppUpdateController { ModalViewModel = UpdateDialogs.Build() };
        update.ModalViewModel.Wire(update);
        var review = new InAppReviewController();
        // The toggle popup has two entries, one for each value of its argument. The main menu
        // entry spawns a loader object and needs that scene to be defined under SCENE_MainMenu.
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
            new SceneObject("Store", update, review, update.ModalViewModel, signIn, signOut, answers, sharing));
    }

    /// <summary>
    /// The caption is set as plain text through Saying rather than as a translation key, so a new
    /// entry needs no translation.
    /// </summary>
    private static SceneObject Entry(string text, string icon, Action action) => MenuButton("", icon).Saying(text).OnClick(action);
}
