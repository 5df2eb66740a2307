/*
 * Keeps the state and the look of one answer. A click runs SlotClick, which flips isSelected,
 * changes the border and tells the quiz through callBackFunction; the quiz then opens, closes or
 * marks slots. Two button flags carry different meanings: Enabled is a passing closure that
 * EnableSelection can lift, while Interactable set to false is the lasting lock.
 */
namespace Zuv.Game.Challenges;

/// <summary>One selectable answer of a checklist quiz, which a check marks with a tick or a cross and locks.</summary>
public class UI_SlotBtnView : Component
{
    public Button? btnSelection;
    public Picture? imageBorder;
    public Picture? correctIcon;
    public Picture? wrongIcon;
    public Picture? indicatorBackground;
    public Sprite? plainBorder;
    public Sprite? highlightBorder;
    public Color HighlightColor = Color.White;
    public Color NormalColor = Color.White;
    public bool isSelected;
    public bool isAnswer;
    public OnButtonClickEvent? callBackFunction;

    [Inject] protected readonly ITTSService _ttsService = null!;
    [Inject] protected readonly IS3Service _s3Service = null!;

    public delegate void OnButtonClickEvent(UI_SlotBtnView slot);

    /// <summary>Marked by a check: nothing in the quiz opens it again.</summary>
    public bool IsLocked => btnSelection is { Interactable: false };

    public virtual void SlotClick()
    {
        // The flag is flipped before the callback, because AddResult counts by its new value.
        isSelected = !isSelected;
        if (isSelected)
            HighlightLook();
        else
            PlainLook();
        callBackFunction?.Invoke(this);
    }

    public virtual void DisableSelection() => btnSelection?.Enabled = false;

    public void EnableSelection()
    {
        // The Interactable test is what keeps a marked slot shut when the quiz reopens the others.
        if (btnSelection is { Interactable: true } button)
            button.Enabled = true;
    }

    public void ResetSelection()
    {
        // A disabled slot is locked and left as it is, so a mark from an earlier check survives
        // the reset.
        if (btnSelection is { Enabled: false } button)
        {
            button.Interactable = false;
            return;
        }

        isSelected = false;
        PlainLook();
        SetAnswerIndicator(false);
    }

    /// <summary>
    /// Passing true shows tick and cross together, so a single mark has to come from
    /// SetViewAsCorrect.
    /// </summary>
    public void SetAnswerIndicator(bool shown)
    {
        correctIcon?.Object.Active = shown;
        wrongIcon?.Object.Active = shown;
        PlainLook();
        indicatorBackground?.Object.Active = IsLocked;
    }

    public void SetViewAsCorrect(bool isCorrect, bool displayWrongX)
    {
        correctIcon?.Object.Active = isCorrect;
        if (displayWrongX)
            wrongIcon?.Object.Active = !isCorrect;
        // A right slot keeps its highlighted border; a wrong one falls back to the plain look.
        if (isCorrect)
            return;
        PlainLook();
        indicatorBackground?.Object.Active = IsLocked;
    }

    /// <summary>Shows a tick or a cross.</summary>
    public bool IsMarked => correctIcon is { Object.Active: true } || wrongIcon is { Object.Active: true };

    public void HighlightLook()
    {
        if (imageBorder is null)
            return;
        // A sprite wins over a colour; the colour serves only slots without a highlight sprite.
        if (highlightBorder is not null)
            imageBorder.Sprite = highlightBorder;
        else
            imageBorder.Color = HighlightColor;
    }

    public void PlainLook()
    {
        if (imageBorder is null)
            return;
        if (plainBorder is not null)
            imageBorder.Sprite = plainBorder;
        else
            imageBorder.Color = NormalColor;
    }

    /// <summary>
    /// The button is looked up on waking, so that it is there when OnStart attaches SlotClick.
    /// </summary>
    protected override void OnWake() => btnSelection ??= Object.FindInChildren<Button>(includeInactive: true);

    protected override void OnStart()
    {
        PlainLook();
        SetAnswerIndicator(false);
        btnSelection?.Clicked.Listen(SlotClick);
    }
}
