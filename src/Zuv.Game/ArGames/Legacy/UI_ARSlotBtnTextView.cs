/*
 * Reacts to a tap by marking a right card, playing a sound, starting the fade through
 * DisableSelection and then telling the challenge through callBackFunction.
 */
using System.Collections;

namespace Zuv.Game.ArGames;

/// <summary>One picker card: a pick marks it, sounds right or wrong, and fades it away.</summary>
public sealed class UI_ARSlotBtnTextView : UI_SlotBtnTextView
{
    public float fadeTimeCorrect = 600;
    public float fadeTimeWrong = 400;

    public override void SlotClick()
    {
        if (isAnswer)
            SetViewAsCorrect(true, false);
        AudioControl.instance?.PlayAudioSourceSfx(isAnswer ? "correct" : "wrong");
        DisableSelection();
        callBackFunction?.Invoke(this);
    }

    public override void DisableSelection()
    {
        base.DisableSelection();
        Run(Fade());
    }

    private IEnumerator Fade()
    {
        if (Object.Get<Fader>() is not { } fader)
            yield break;
        var (start, length) = (Clock.Time, isAnswer ? fadeTimeCorrect : fadeTimeWrong);
        while (fader.Alpha > 0)
        {
            // Clock time is in seconds and the length in milliseconds: 0.3 seconds into a 600 fade
            // gives 1 - 300 / 600 = 0.5.
            fader.Alpha = 1 - ((Clock.Time - start) * 1000 / length);
            yield return Wait.NextFrame;
        }

        fader.Alpha = 0;
        // Reached only with a Fader; without one the card stays active.
        Object.Active = false;
    }
}
