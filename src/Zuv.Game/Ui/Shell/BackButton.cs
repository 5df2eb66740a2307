/*
 * Turns a press into one step back: GoBack covers the screen, waits a second, then closes the
 * newest popup if any popup is active, or else asks the scene service for the previous scene.
 * Enabling a back button closes the gates of the others, and disabling it opens them again.
 * _covering marks a step under way, which blocks a second press and pairs each cover with one
 * uncovering.
 */
using System.Collections;

namespace Zuv.Game.Ui;

/// <summary>A back control: closes the newest popup, or else goes back one screen.</summary>
public sealed class BackButton : Component
{
    public bool handleEscapeButton = true;
    public bool isGoBackOverride;

    /// <summary>This component's own gate, apart from the button's.</summary>
    public bool interactable = true;

    private List<BackButton> backButtonsDisabled = [];
    private bool _covering;

    [Inject] private readonly ISceneService _sceneService = null!;

    public event Action? OnGoBackClicked;

    /// <summary>What the scene wires here replaces going back altogether; listeners count only with the flag.</summary>
    public Signal goBackOverride { get; } = new();

    public void GoBack()
    {
        if (_covering)
            return;
        _covering = true;
        TransitionScreen.Show(true);
        Run(DelayGoBack());
    }

    public void TurnOffBackButtons()
    {
        backButtonsDisabled = Stage.FindAll<BackButton>().FindAll(other => other != this);
        backButtonsDisabled.ForEach(other => other.interactable = false);
    }

    public void TurnOnBackButtons() => backButtonsDisabled.ForEach(other => other.OrNull()?.interactable = true);

    protected override void OnEnable() => TurnOffBackButtons();

    protected override void OnStart()
    {
        interactable = true;
        if (Get<Button>() is not { } backButton)
            return;
        if (goBackOverride.IsWired)
            Log.Warning("Back Button: Calling the override function");
        // A wired override takes the click directly, without the cover or the delay.
        backButton.Clicked.Listen(goBackOverride.IsWired ? goBackOverride.Raise : GoBack);
        if (handleEscapeButton)
            Object.GetOrAdd<BackKey>();
    }

    protected override void OnDisable()
    {
        TurnOnBackButtons();
        // A step may still be under way; its cover is lifted here, and the flag keeps DelayGoBack
        // from lifting it again.
        Uncover();
    }

    private IEnumerator DelayGoBack()
    {
        yield return Wait.Seconds(1);
        // The gate is read after the wait, not at the press, so a back button enabled elsewhere in
        // that second cancels this step.
        if (interactable && isGoBackOverride)
            goBackOverride.Raise();
        else if (interactable)
            yield return StepBack();
        Uncover();
    }

    private IEnumerator StepBack()
    {
        OnGoBackClicked?.Invoke();
        Memory.ReleaseUnusedAssets();
        if (ZUVPopupManager.Instance is { } popups && popups.isThereActivePopup())
        {
            popups.RemovePopupViaID(popups.GetMostRecentPopupID());
            yield return Wait.Seconds(0.5f);
            yield break;
        }

        // Both times count from here: at 0.5 seconds the scene change is requested and the gate
        // closes, and at 1 second it opens again.
        RunAfter(1, () => interactable = true);
        yield return Wait.Seconds(0.5f);
        _sceneService.GoBackScene(force: false, isInRegion: false);
        interactable = false;
    }

    private void Uncover()
    {
        if (_covering)
            TransitionScreen.Uncover();
        _covering = false;
    }
}
