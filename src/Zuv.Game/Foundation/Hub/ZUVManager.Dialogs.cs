/*
 * Builds the hub's modal dialogs and ties their buttons to actions. Each dialog is described by a
 * ZUVModalData that goes to ZUVModalManager, and AsAction turns the optional close handlers into
 * button actions. Texts come from the LocalizedString fields, which are turned into strings when a
 * dialog is built. The mission dialog also steers the app: it records a wish to reload the
 * challenges, and its buttons reload the screen or lead back to the mission list.
 */
namespace Zuv.Game.Foundation;

public sealed partial class ZUVManager
{
    public LocalizedString SplashGameStartingLocalization = "SPLASH_GAME_STARTING";
    public LocalizedString TitleStillPlayingLocalization = "Title/STILL_PLAYING";
    public LocalizedString MessageStillPlayingLocalization = "Message/STILL_PLAYING";
    public LocalizedString ButtonDownloadOptionsYesLocalization = "Button/DOWNLOAD_OPTIONS_YES";
    public LocalizedString ButtonDownloadOptionsNotNowLocalization = "Button/DOWNLOAD_OPTIONS_NOT_NOW";
    public LocalizedString ButtonDownloadOptionsNeverLocalization = "Button/DOWNLOAD_OPTIONS_NEVER";
    public LocalizedString TitleDownloadOptionsLocalization = "Title/DOWNLOAD_OPTIONS_TITLE";
    public LocalizedString MessageDownloadOptionsLocalization = "Message/DOWNLOAD_OPTIONS_MESSAGE";
    public LocalizedString TitleZUVLocalization = "Title/ZUV";
    public LocalizedString MessageErrorWelcomeLocalization = "Message/ERROR_WELCOME";
    public LocalizedString MessageDefaultWelcomeLocalization = "Message/DEFAULT_WELCOME";
    public LocalizedString ButtonCustomMessageCloseLocalization = "Button/CUSTOM_MESSAGE_CLOSE";
    public LocalizedString TitleCompleteReskinLocalization = "Title/COMPLETE_RESKIN";
    /// <summary>
    /// Has the same term as ButtonKeepTryingLocalization, so a changed translation shows in both.
    /// </summary>
    public LocalizedString ButtonMissionPartialCompleteSetLocalization = "Button/KEEP_TRYING";
    public LocalizedString ButtonKeepTryingLocalization = "Button/KEEP_TRYING";
    public LocalizedString ButtonDoMoreLocalization = "Button/DO_MORE";
    public LocalizedString ButtonMissionCompleteSetLocalization = "Button/DO_MORE";
    public LocalizedString ButtonNextTimeLocalization = "Button/NEXT_TIME";
    public LocalizedString MessageMissionPartialCompleteReskinLocalization = "Message/MISSION_PARTIAL_COMPLETE_RESKIN";
    public LocalizedString MessageMissionCompleteReskinLocalization = "Message/MISSION_COMPLETE_RESKIN";
    public LocalizedString ButtonStayLocalization = "Button/STAY";
    public LocalizedString ButtonLeaveLocalization = "Button/LEAVE";
    public LocalizedString TitleExitingAppLocalization = "Title/EXITING_APP";
    public LocalizedString MessageExitBadConnectionLocalization = "Message/EXIT_BAD_CONNECTION";
    public LocalizedString TitleLocationPermissionLocalization = "Title/LOCATION_PERMISSION";
    public LocalizedString MessageLocationPermissionLocalization = "Message/LOCATION_PERMISSION";
    public LocalizedString ButtonTapToContinueLocalization = "Button/TAP_TO_CONTINUE";

    /// <summary>
    /// The title is fixed and the picture is the body image of the current mission's field agent,
    /// or null when there is no mission or agent.
    /// </summary>
    public void ShowMessageDialog(string msg, string buttonText, ZUVModalManager.ModalDialogCloseHandler? dialogAcceptHandler = null) =>
        ZUVModalManager.Show(new ZUVModalData(TitleZUVLocalization.ToString(), msg)
        {
            rightText = buttonText,
            right = AsAction(dialogAcceptHandler),
            avatarSrc = GetCurrentCharacterImage(CharacterImageType.Body),
        });

    public void ShowCustomMessageDialog(
        string title,
        string msg,
        string? rightBtnText = null,
        ZUVModalManager.ModalDialogCloseHandler? dialogAcceptHandler = null,
        bool overloadText = false,
        bool wait = false)
    {
        // A null or empty button text falls back to the general close label, so the button is not
        // left blank.
        var data = new ZUVModalData(title, msg)
        {
            rightText = string.IsNullOrEmpty(rightBtnText) ? ButtonCustomMessageCloseLocalization.ToString() : rightBtnText,
            right = AsAction(dialogAcceptHandler),
            wait = wait,
        };
        // Without a modal manager nothing is shown and the accept handler does not run, so callers
        // must not count on being called back.
        ZUVModalManager.Instance?.CreateModalView(data, overloadText);
    }

    /// <summary>Accepting is the left button.</summary>
    public void ShowLeftRightButtonsMessageDialog(
        string leftBtnLabel,
        string rightBtnLabel,
        string title,
        string message,
        ZUVModalManager.ModalDialogCloseHandler? dialogAcceptHandler = null,
        ZUVModalManager.ModalDialogCloseHandler? dialogCancelHandler = null,
        bool master = false,
        bool wait = false,
        ZUV_Modal_Type modalType = ZUV_Modal_Type.Two_Button) =>
        ZUVModalManager.Show(new ZUVModalData(title, message)
        {
            type = modalType,
            leftText = leftBtnLabel,
            rightText = rightBtnLabel,
            left = AsAction(dialogAcceptHandler),
            right = AsAction(dialogCancelHandler),
            master = master,
            wait = wait,
        });

    public void ShowMissionCompleteDialog(bool isPartial, string name, bool reload)
    {
        var message = isPartial ? MessageMissionPartialCompleteReskinLocalization : MessageMissionCompleteReskinLocalization;
        // The flag is only ever raised here: a later dialog with reload false leaves an earlier
        // request standing.
        reloadingChallenges |= reload;
        // Staying is the left button and so the accepting one. It reloads the screen if asked to
        // and otherwise has no action of its own, while leaving runs LeaveFinishedMission. The
        // name is used twice, in the title and as argument {0} of the message.
        ShowLeftRightButtonsMessageDialog(
            ButtonStayLocalization.ToString(),
            ButtonLeaveLocalization.ToString(),
            $"{name} {TitleCompleteReskinLocalization}",
            string.Format(message.ToString(), name),
            reload ? _sceneService.ReloadScreen : null,
            LeaveFinishedMission);
    }

    /// <summary>
    /// Gives true for the right button and false for the left, the reverse of
    /// ShowLeftRightButtonsMessageDialog, where the left one accepts.
    /// </summary>
    public Task<bool> CheckIfPlaying()
    {
        // TrySetResult ignores a second press, where SetResult would throw. Code that awaits the
        // task may run on directly inside the button's action.
        var answer = new TaskCompletionSource<bool>();
        // Comes before the dialog is shown, as only the two button actions below complete the
        // task.
        ZUVModalManager.Instance?.DisableBackButtons();
        ZUVModalManager.Show(new ZUVModalData(TitleStillPlayingLocalization.ToString(), MessageStillPlayingLocalization.ToString())
        {
            type = ZUV_Modal_Type.Two_Button_Still_Playing,
            rightText = ButtonDownloadOptionsYesLocalization.ToString(),
            right = () => answer.TrySetResult(true),
            leftText = ButtonDownloadOptionsNotNowLocalization.ToString(),
            left = () => answer.TrySetResult(false),
        });
        return answer.Task;
    }

    /// <summary>
    /// Leaves the exit to the scene service and only supplies the title and the bad connection
    /// message.
    /// </summary>
    public void OnCancelLoad() =>
        _sceneService.ExitApp(TitleExitingAppLocalization.ToString(), MessageExitBadConnectionLocalization.ToString());

    /// <summary>
    /// A missing handler stays null, so the button data carries no action instead of one that would
    /// fail when called.
    /// </summary>
    private static Action? AsAction(ZUVModalManager.ModalDialogCloseHandler? handler) => handler is null ? null : handler.Invoke;

    private void LeaveFinishedMission()
    {
        // The markers of the finished mission are cleared before the mission list is opened.
        _challengeService.ClearMarkers();
        _sceneService.GotoScreen(SceneService.SCENE_MissionList);
    }
}
