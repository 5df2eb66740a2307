/*
 * Extends the progress popup with a wheel and two buttons for start-up. OnStart lets the base set
 * up first, then shows the loading caption, sets the percentage to zero and prepares the buttons,
 * which stay hidden until other code activates them.
 */
namespace Zuv.Game.Ui;

/// <summary>The start-up loading screen, with a wheel that fills and buttons to cancel or skip.</summary>
public sealed class UI_Splash : Progress
{
    public Label? serverText;
    public Label? warningText;
    public Label? adventureText;
    public Picture? loadingWheel;
    public Button? cancelLoadingBtn;
    public Button? skipLoadingBtn;
    public bool isJsonValid;
    public LocalizedString splashCancelButtonLocalization = "Button/SPLASH_CANCEL";
    public LocalizedString skipButtonLocalization = "Button/SKIP";
    public LocalizedString quitButtonLocalization = "Button/QUIT";
    public LocalizedString textContinueButtonLocalization = "Button/TEXT_CONTINUE";
    public LocalizedString cancelLoadingTitleLocalization = "Title/CANCEL_LOADING";
    public LocalizedString cancelLoadingMessageLocalization = "Message/CANCEL_LOADING";
    public LocalizedString splashGameLoadingLocalization = "SPLASH_GAME_LOADING";

    public override void SetPercent(float percent)
    {
        base.SetPercent(percent);
        // Read after the base call, which has clamped it: 45 fills 0.45 of the wheel, and 150
        // fills it to 1.
        loadingWheel?.Fill = PercentLoaded / 100;
    }

    public void InitButtons()
    {
        SetButtonText(cancelLoadingBtn, splashCancelButtonLocalization.ToString());
        SetButtonText(skipLoadingBtn, skipButtonLocalization.ToString());
        // Only the cancel button gets its handler here; the skip button gets just its caption.
        cancelLoadingBtn?.Clicked.Listen(onCancel);
        cancelLoadingBtn?.Object.Active = false;
        skipLoadingBtn?.Object.Active = false;
    }

    public void EnableSkipButtons(bool enable)
    {
        // While isJsonValid is false the call changes nothing, so it does not hide a visible
        // button either.
        if (isJsonValid)
            skipLoadingBtn?.Object.Active = enable;
    }

    public void onCancel()
    {
        var hub = ZUVManager.instance;
        // Without a manager no dialog appears and the loading goes on untouched.
        hub?.ShowLeftRightButtonsMessageDialog(
            quitButtonLocalization.ToString(),
            textContinueButtonLocalization.ToString(),
            cancelLoadingTitleLocalization.ToString(),
            cancelLoadingMessageLocalization.ToString(),
            hub.OnCancelLoad);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetLoadingMessage(splashGameLoadingLocalization.ToString());
        SetPercent(0);
        InitButtons();
    }
}
