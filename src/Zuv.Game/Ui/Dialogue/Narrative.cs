/*
 * Runs a dialogue box in two ways. The SetEvent overloads cut a message into pages, and
 * ActivateText, run by a tap, types the next page, completes the one being typed, or ends the talk
 * after the last. SetData instead shows a record's message at once and leaves the page list empty.
 * The methods share one typewriter routine, the page index and the flags isTextAnimating and
 * isEndOfTexts, which ClearTextList resets together. Set the event first and the yes/no options
 * after it, since BeginEvent clears isYesNo.
 */
using System.Collections;

namespace Zuv.Game.Ui;

/// <summary>The box in which a speaker talks to the player, page by page and letter by letter.</summary>
public sealed partial class Narrative : Component
{
    public Label textNarrative = null!;
    public Label? textAvatar;
    public Label? textTTC;
    public float textSpeed = 0.02f;
    /// <summary>
    /// Upper limit of characters on a page. It must stay above zero, since SplitStringIndex divides
    /// by it.
    /// </summary>
    public int splitLength = 210;
    public bool isTutorial;
    public bool isYesNo;
    public bool hasExitButton = true;
    /// <summary>
    /// Asks for the buttons once, when the page being typed is complete; EnableYesNo clears it.
    /// </summary>
    public bool isYesNoActivate;
    public bool isInteracButtonActive = true;
    public Button interacButton = null!;
    public SceneObject? yesButton;
    public SceneObject? noButton;
    public SceneObject? exitButton;
    public SceneObject? TTCPanel;
    public LocalizedString ButtonTapToContinueLocalization = "Button/TAP_TO_CONTINUE";

    private List<string> goText = null!;
    /// <summary>
    /// Index of the page being typed or to be typed next; after the last page it equals the page
    /// count.
    /// </summary>
    private int currentlyDisplayingText;
    private bool isTextAnimating;
    private bool isEndOfTexts;
    private Routine? _typewriter;
    private BackButton? backButton;
    private string? yesMessage;
    private string? noMessage;
    private Action? nextAction;
    private Action? right;
    private Action? left;
    private ZUVModalData? data;

    [Inject] private readonly IS3Service _s3Service = null!;

    public delegate void BasicCallbackHandler();

    public delegate void YesNoDelegate(bool yes);

    public BasicCallbackHandler? OnCloseCallback { get; set; }
    public BasicCallbackHandler? OnEventFinishedCallback { get; set; }
    public BasicCallbackHandler? OnExitCallback { get; set; }
    public BasicCallbackHandler? OnFadeFinished { get; set; }

    public IReadOnlyList<string> Pages => goText;

    public void Initialize() => goText ??= [];

    /// <summary>Shows a record's message whole.</summary>
    public void SetData(ZUVModalData? record)
    {
        if (record is null)
            return;
        LockCamera();
        data = record;
        // Stops a running typewriter, which would overwrite the message, and empties the pages, so
        // that ActivateText returns at once.
        ClearTextList();
        isYesNo = record.type is ZUV_Modal_Type.Two_Button or ZUV_Modal_Type.Two_Button_Image
            or ZUV_Modal_Type.Two_Button_Narrative or ZUV_Modal_Type.Category_Yes_No;
        if (isYesNo)
        {
            (left, right) = (record.left ?? CloseNarrative, record.right ?? CloseNarrative);
            AskYesNo(record.leftText, record.rightText);
            // Each button gets two listeners: the record's action, and ReturnYesNoChoice, which
            // the inner SetupButton adds without removing the first.
            SetupButton(left, right, setupButtons: true);
        }

        SetAvatar(record.name, record.avatarSrc);
        textNarrative.Text = record.message ?? "";
        SetAvatarText(record.title);
        textTTC?.Text = ButtonTapToContinueLocalization.ToString();
    }

    /// <summary>
    /// Replaces the current pages and goes back to the first; null changes nothing.
    /// </summary>
    public void AddText(string? text) => SplitNarrativeViaNewline(text);

    public void SetEvent(string? message)
    {
        BeginEvent(message, hasSpeaker: false);
        avatarNamePlateString = "";
        avatarModel = null;
    }

    public void SetEvent(string? message, FieldAgentResponse character)
    {
        BeginEvent(message, hasSpeaker: true);
        avatarNamePlateString = character.Name?.ToString();
        // The same speaker's picture is not loaded again. The overload without a speaker clears
        // avatarModel, so the next speaker counts as new.
        if (character == avatarModel)
            return;
        avatarModel = character;
        if (character.bodyImage is { } body)
            LoadAvatar(body);
    }

    public void SetEvent(string? message, ZUVCharacterData? character)
    {
        BeginEvent(message, hasSpeaker: true);
        SetAvatar(character);
    }

    public void SetEvent(string? message, string leftMessage, string rightMessage)
    {
        SetEvent(message);
        AskYesNo(leftMessage, rightMessage);
    }

    public void SetEvent(string? message, FieldAgentResponse character, string leftMessage, string rightMessage)
    {
        SetEvent(message, character);
        AskYesNo(leftMessage, rightMessage);
    }

    public void SetEvent(string? message, ZUVCharacterData? character, string leftMessage, string rightMessage)
    {
        SetEvent(message, character);
        AskYesNo(leftMessage, rightMessage);
    }

    public void HasYesNoButtons(bool value) => isYesNo = value;

    /// <summary>
    /// After OnStart this no longer shows or hides the button, but it still decides whether
    /// ClickExitButton acts.
    /// </summary>
    public void HasExitButton(bool value) => hasExitButton = value;

    public void HasYesNoActivate(bool value) => isYesNoActivate = value;

    /// <summary>
    /// BeginNarrative reads the flag, so set it before that call.
    /// </summary>
    public void HasInteracButtons(bool value) => isInteracButtonActive = value;

    public void setNextAction(Action? action) => nextAction = action;

    /// <summary>The continue tap: completes the page, or types the next, or ends the talk.</summary>
    public void ActivateText()
    {
        // With pages A and B, the first tap types A, the next types B, and the third ends the
        // talk; a tap during typing only completes that page.
        if (goText is not { Count: > 0 })
            return;
        if (isEndOfTexts)
            FinishTexts();
        else if (isTextAnimating)
            CompletePage();
        else
            TypePage();
    }

    /// <summary>
    /// Leaves the page index alone, so after a call from outside the next tap types the same page
    /// again; CompletePage is what moves on.
    /// </summary>
    public void StopAnimatingText()
    {
        FlashTheTTCText();
        _typewriter?.Stop();
        if (isYesNoActivate)
            EnableYesNo();
        isTextAnimating = false;
    }

    /// <summary>
    /// A callback that is set replaces CloseNarrative, so closing the box is then up to the
    /// handler.
    /// </summary>
    public void NarrativeEventFinished() => (OnEventFinishedCallback ?? CloseNarrative)();

    public void ShowNarrative()
    {
        Object.Active = true;
        LockCamera();
    }

    /// <summary>
    /// Types nothing itself; the first page waits for ActivateText. Old listeners go first, so that
    /// one tap does not count twice after OnStart or a repeated call.
    /// </summary>
    public void BeginNarrative()
    {
        SlideInNarrativePanel();
        SlideInAvatar(AvatarSide.LEFT);
        interacButton.Clicked.RemoveAllListeners();
        if (isInteracButtonActive)
            interacButton.Clicked.Listen(ActivateText);
    }

    /// <summary>
    /// Keeps the object, unlike CloseDialog, but drops its pages, so set a new event before showing
    /// it again.
    /// </summary>
    public void HideNarrative()
    {
        ClearTextList();
        exitButton?.Active = false;
        SlideOutNarrativePanel();
        FadeOutNarrative(0.5f);
        interacButton.Clicked.RemoveAllListeners();
        ReleaseBackButton();
        UnlockCamera();
    }

    /// <summary>
    /// A callback that is set takes the place of CloseDialog, so destroying the object is then up
    /// to the handler.
    /// </summary>
    public void CloseNarrative()
    {
        SlideOutAvatar();
        ReleaseBackButton();
        (OnCloseCallback ?? CloseDialog)();
    }

    public void CloseDialog()
    {
        ZUVModalManager.Present?.ClearModalByID(data);
        _typewriter?.Stop();
        Object.Destroy();
    }

    /// <summary>
    /// Serves both the exit button and the back button. Without hasExitButton the press is
    /// swallowed, as the back override stays in force; otherwise the object is switched off, not
    /// destroyed.
    /// </summary>
    public void ClickExitButton()
    {
        if (!hasExitButton)
        {
            Log.Warning("BackButton handled by Narrative, but ignored on purpose");
            return;
        }

        OnExitCallback?.Invoke();
        ReleaseBackButton();
        Object.Active = false;
        ZUVModalManager.Present?.ClearModalByID(data);
    }

    public void ReturnYesNoChoice(bool yes)
    {
        // Hidden first, because ActivateText may type a page that shows the buttons again.
        DisableYesNo();
        if (yes)
            ActivateText();
        else
            CloseNarrative();
    }

    public void SetupButton(Action? leftAction, Action? rightAction, bool setupButtons)
    {
        ClickOf(yesButton)?.RemoveAllListeners();
        ClickOf(yesButton)?.Listen(rightAction ?? (() => ReturnYesNoChoice(true)));
        ClickOf(noButton)?.RemoveAllListeners();
        ClickOf(noButton)?.Listen(leftAction ?? (() => ReturnYesNoChoice(false)));
        if (setupButtons)
            SetupButton(null);
    }

    public void SetupButton(YesNoDelegate? returnChoice)
    {
        returnChoice ??= ReturnYesNoChoice;
        ClickOf(yesButton)?.Listen(() => returnChoice(true));
        ClickOf(noButton)?.Listen(() => returnChoice(false));
        if (isYesNo)
            EnableYesNo();
        exitButton?.Active = false;
    }

    public void EnableYesNo()
    {
        ShowYesNo(true);
        // The request is spent here, so completing a later page does not bring the buttons back.
        isYesNoActivate = false;
        SetButtonText(yesButton, yesMessage);
        SetButtonText(noButton, noMessage);
        yesButton?.FindAllInChildren<Picture>().ForEach(picture => Fade(picture, 1, 0.7f));
    }

    public void DisableYesNo() => ShowYesNo(false);

    public void SetButtonText(SceneObject? button, string? text)
    {
        if (button?.FindInChildren<Label>() is { } label)
            label.Text = text ?? "";
        else if (button is not null)
            Log.Warning("Narrative SetButtonText, no text element.");
    }

    public void LockCamera() => ZUVManager.MapTouchCamera?.LockCam();

    public void UnlockCamera() => ZUVManager.MapTouchCamera?.UnlockCam();

    protected override void OnWake() => Initialize();

    protected override void OnStart()
    {
        Transform.LocalScale = Vector3.One;
        interacButton.Clicked.RemoveAllListeners();
        interacButton.Clicked.Listen(ActivateText);
        exitButton?.Active = hasExitButton;
        if (hasExitButton)
            ClickOf(exitButton)?.Listen(ClickExitButton);
        OnEnable();
    }

    /// <summary>
    /// OnStart calls this too, so the listeners are cleared before one is added. Enabling the
    /// object again takes back the override that ReleaseBackButton gave up.
    /// </summary>
    protected override void OnEnable()
    {
        isNarrativeFading = false;
        backButton = Stage.Find<BackButton>();
        backButton?.isGoBackOverride = true;
        backButton?.goBackOverride.RemoveAllListeners();
        backButton?.goBackOverride.Listen(ClickExitButton);
    }

    private static Signal? ClickOf(SceneObject? button) => button?.Get<Button>()?.Clicked;

    private void ReleaseBackButton() => backButton?.isGoBackOverride = false;

    private void BeginEvent(string? message, bool hasSpeaker)
    {
        isYesNo = false;
        ClearTextList();
        SplitNarrativeViaNewline(message);
        SetAvatar(hasSpeaker);
    }

    private void AskYesNo(string? no, string? yes) => (noMessage, yesMessage, isYesNo, isYesNoActivate) = (no, yes, true, true);

    private void ShowYesNo(bool shown)
    {
        yesButton?.Active = shown;
        noButton?.Active = shown;
        interacButton.Interactable = true;
        TTCPanel?.Active = !shown;
    }

    private void ClearTextList()
    {
        // A new list, so that a caller still holding Pages keeps the old ones unchanged.
        goText = [];
        _typewriter?.Stop();
        (currentlyDisplayingText, isEndOfTexts, isTextAnimating) = (0, false, false);
    }

    private void SplitNarrativeViaNewline(string? content)
    {
        if (content is null)
            return;
        ClearTextList();
        // Also breaks at a backslash and an n written out in the text. Empty lines stay, as empty
        // pages.
        goText.AddRange(content.Split(["\r\n", "\\n", "\n"], StringSplitOptions.None).SelectMany(SplitStringIndex));
    }

    /// <summary>
    /// Cuts by count, even inside a word. At 210, a line of 500 characters gives 500 / 210 + 1 = 3
    /// pieces: 0 to 210, 210 to 420 and 420 to 500.
    /// </summary>
    private IEnumerable<string> SplitStringIndex(string line) => line.Length <= splitLength
        ? [line]
        : Enumerable.Range(0, (line.Length / splitLength) + 1)
            .Select(piece => line[(piece * splitLength)..Math.Min(line.Length, (piece + 1) * splitLength)]);

    private void TypePage()
    {
        isTextAnimating = true;
        _typewriter = Run(AnimateText(goText[currentlyDisplayingText]));
        HideTTCText();
        if (isYesNo)
            EnableYesNo();
        else
            DisableYesNo();
        if (goText[currentlyDisplayingText].Length > 0)
            SlideInAvatar(isAvatarLeft ? AvatarSide.LEFT : AvatarSide.RIGHT);
    }

    private IEnumerator AnimateText(string page)
    {
        // Runs from no letters to the whole page, so 100 letters take 101 steps. Even an empty
        // page yields once before CompletePage moves the index.
        for (var length = 0; length <= page.Length; length++)
        {
            textNarrative.Text = page[..length];
            yield return Wait.Seconds(textSpeed);
        }

        CompletePage();
    }

    private void CompletePage()
    {
        // Stopping comes first, or the typewriter could overwrite the full text. With three pages,
        // the last moves the index from 2 to 3, which sets isEndOfTexts, and the next tap
        // finishes.
        StopAnimatingText();
        textNarrative.Text = goText[currentlyDisplayingText++];
        isEndOfTexts = currentlyDisplayingText >= goText.Count;
    }

    private void FinishTexts()
    {
        right?.Invoke();
        nextAction?.Invoke();
        // After a question the box is not closed here; only the actions above run.
        if (!isYesNo)
            NarrativeEventFinished();
    }
}
