/*
 * Ties the sequencer screen to its game logic and lets the check button follow the state of the
 * row. InitChallenge hides the button; Subscribe then waits until ARChallengeController offers a
 * logic and listens to it. From there the logic's events switch the button on or off, and a click
 * asks the logic for its verdict. The _closed flag, set when the challenge closes, ends the
 * waiting in Subscribe.
 */
using System.Collections;

namespace Zuv.Game.ArGames;

/// <summary>The screen of the sequencer challenge, with the button that checks the row once every platform is filled.</summary>
public sealed class UI_ARSequencer : UI_AR
{
    public const string SceneName = "ArSequencerChallenge";

    public UIAnimator? CheckAnswerButtonAnimator;
    public ARSequencerLogic? logic;
    public string sequencerSceneField = SceneName;

    private bool _closed;

    protected override string SceneKey => sequencerSceneField;

    public override void InitChallenge(ChallengeResponse challenge)
    {
        HideCheckAnswerButton();
        WireInstructions("ARSequencerInstructionsSlides", "ModalBackgroundPanel");
        base.InitChallenge(challenge);
    }

    public override IEnumerator Subscribe()
    {
        // The logic may be registered later than this routine starts, so it is looked up again
        // after each frame.
        var found = ARChallengeController.Logic;
        while (found is null)
        {
            yield return Wait.EndOfFrame;
            if (_closed)
                yield break;
            found = ARChallengeController.Logic;
        }

        // A logic of another type becomes null here: the sequencer handlers are skipped, but
        // base.Subscribe still runs.
        logic = found as ARSequencerLogic;
        yield return Wait.EndOfFrame;
        if (_closed)
            yield break;
        if (logic is not null)
        {
            logic.ItemPlaced += AllItemsPlacedHandler;
            logic.ObjectGrabbedHandlers.Listen(HideCheckAnswerButton);
            logic.Incorrect.Listen(LogicIncorrect_Handler);
        }

        yield return base.Subscribe();
    }

    public void CheckAnswerButtonClicked()
    {
        var right = logic?.CheckCorrect() ?? false;
        Log.Info("Correct: " + (right ? "True" : "False"));
    }

    public void HideCheckAnswerButton() => CheckAnswerButtonAnimator.OrNull()?.On = false;

    public void AllItemsPlacedHandler(bool allPlaced)
    {
        if (CheckAnswerButtonAnimator.OrNull() is { } button)
            button.On = allPlaced;
    }

    /// <summary>Back saves the challenge as left and closes; the game scene goes with the screen.</summary>
    public override void OnBackButtonClicked()
    {
        if (GameSceneIsValid && arChallengeInitialized)
            arChallengeInitialized = false;
        CloseChallenge_BackButton();
    }

    public override void CloseChallenge()
    {
        Log.Info("UI_ARSequencer: closing the challenge");
        base.CloseChallenge();
    }

    public override void OnChallengeClosed()
    {
        base.OnChallengeClosed();
        // Subscribe reads this after its waits, so a screen closed in the meantime attaches no
        // handlers.
        _closed = true;
    }
}
