/*
 * When the panel's UIAnimator turns on, Gathering waits for the screen to settle, builds
 * textToPlay from the labels, queues it and tries AutoPlay. AutoPlay speaks only if that text
 * heads the app's queue; otherwise the static QueueItemRemoved event calls it again on each
 * started panel whenever the head goes. PlayTTS warms the engine up, then speaks; StopTTS cancels
 * either stage. Turning off or being destroyed runs RefreshAutoplay, which stops speech and gives
 * back a queue entry. The terms prompt blocks speech for all panels through the static interrupted
 * flag.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Zuv.Game.Challenges;

/// <summary>Reads a panel's texts aloud when the panel turns on and its turn in the app's narration queue comes.</summary>
public class TTSController : Component, ITTSAudio
{
    /// <summary>
    /// The letters read before multiple-choice answers; the index wraps, so a 27th answer would be
    /// read as A again.
    /// </summary>
    public const string DIGITS = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private const string Pause = "... ";
    private const string FallbackLocale = "en-CA";
    private const float GatheringSeconds = 2;
    private const float WarmUpSeconds = 0.5f;

    public EChallengeListType challengeListType;
    public List<SceneObject> ttsText = [];
    public SceneObject? ttsTextContainer;
    public SceneObject? playIcon;
    public SceneObject? stopIcon;
    public Button? button;

    /// <summary>Set, the panel speaks only when its button is pressed, and leaves the queue alone.</summary>
    public bool removeAutoPlay;

    public string? CurrentLocale;
    public string STR_ENGLISH = "English";
    public string STR_FRENCH = "French";
    public string STR_SPANISH = "Spanish";
    public bool isTextPlaying;
    /// <summary>
    /// Set after each gathering, so that the first playing reads the labels once more; later
    /// playings repeat textToPlay as it stands.
    /// </summary>
    public bool isInitialTextUpdate = true;
    public TTS_Dictionary dictionary = new();
    public string textToPlay = "";

    private ITTSService? _ttsService;
    private UIAnimator? _switch;
    private Routine? textRoutine;
    private Routine? _starting;
    /// <summary>
    /// Cancels the warm-up under way. It stays set while the text is spoken, so only together with
    /// isTextPlaying does it tell the two stages apart.
    /// </summary>
    private CancellationTokenSource? _speaking;
    /// <summary>
    /// How many entries this panel has added to the queue and not yet taken out; RefreshAutoplay
    /// gives back one at a time.
    /// </summary>
    private int _queued;
    /// <summary>
    /// Set when focus was lost during the warm-up, before anything was spoken.
    /// </summary>
    private bool _keptFromSpeaking;

    /// <summary>The narration queue has removed its head.</summary>
    public static event Action? QueueItemRemoved;

    /// <summary>True while the terms prompt is shown, for every panel at once.</summary>
    public static bool interrupted { get; set; }

    private bool IsOn => _switch.OrNull()?.On == true;

    /// <summary>
    /// Joins the live labels of ttsText, then the answers in the container, each followed by a
    /// pause: labels "Sum" and "2 + 3" give "Sum... 2 + 3... ". Pieces that are gone, inactive or
    /// without a label are passed over.
    /// </summary>
    public void UpdateText()
    {
        var text = new StringBuilder();
        foreach (var piece in ttsText)
        {
            if (piece.OrNull() is { IsLive: true } live && live.Get<Label>() is { } label)
                text.Append(label.PlainText).Append(Pause);
        }

        if (ttsTextContainer.OrNull() is { } container)
            AppendAnswers(text, container.FindAllInChildren<Label>());
        textToPlay = text.ToString();
    }

    public void RefreshAutoplay()
    {
        // Stops a gathering still in progress, which would otherwise queue its text after the
        // panel had given up its turn.
        textRoutine?.Stop();
        textRoutine = null;
        StopTTS();

        // A panel that has put nothing in the queue takes nothing out of it, which would silence another.
        if (removeAutoPlay || _queued == 0)
            return;
        _queued--;
        _ttsService?.RemoveFromQueue();
    }

    public void AutoPlay()
    {
        if (!IsOn)
            return;
        // The queue is asked by text, so textToPlay must still equal what Queue added for the turn
        // to be recognised.
        if (!removeAutoPlay && _ttsService?.IsTopOfQueue(textToPlay) == true)
            PlayTTS().Forget();
        else
            Log.Info("TTS Autoplay, not top of queue: " + textToPlay);
    }

    public void AutoPlayNewText()
    {
        // The new text goes in before the old entry comes out, so _queued goes from 1 to 2 and
        // back to 1, and a panel told of the removal already compares its new text with the head.
        Queue();
        if (IsOn)
            RefreshAutoplay();
    }

    /// <summary>Reads the panel's new texts in place of those that it has in the queue; before it has any, its gathering reads them.</summary>
    public void ReadAnew()
    {
        if (_queued == 0 || !IsOn)
            return;
        UpdateText();
        AutoPlayNewText();
    }

    public void RefreshLocale()
    {
        var language = Translations.Current.Name;
        // A language that matches none of the three names leaves the locale as it was.
        CurrentLocale = language == STR_ENGLISH ? "en-CA"
            : language == STR_FRENCH ? "fr-CA"
            : language == STR_SPANISH ? "es-MX"
            : CurrentLocale;
        Log.Info("CURRENT LANGUAGE: " + language);
        Log.Info("CURRENT LOCALE: " + CurrentLocale);
    }

    internal static void RaiseQueueItemRemoved() => QueueItemRemoved?.Invoke();

    protected override void OnWake()
    {
        _switch = Get<UIAnimator>();
        _switch?.StateChanged += StateChangedHandler;
    }

    protected override void OnStart() => _starting = Run(Starting());

    protected override void OnFocus(bool focused)
    {
        // A turn that came as the phone put up a prompt of its own is taken once the prompt has gone.
        if (focused && _keptFromSpeaking)
            AutoPlay();
        // Worked out before StopTTS, which clears _speaking. A token with no text playing means
        // the warm-up was cut short; speech already begun is not resumed on return.
        _keptFromSpeaking = !focused && _speaking is not null && !isTextPlaying;
        if (!focused)
            StopTTS();
    }

    protected override void OnQuit() => StopTTS();

    protected override void OnDestroy()
    {
        // Startup is stopped first, so that it cannot subscribe after the handlers are removed.
        // Removing a handler that was never added does nothing, so this also holds if startup had
        // not finished.
        _starting?.Stop();
        PPandTOSNetworkUtility.AwaitingUserAgreement -= AgreementHandler;
        LanguageView.LanguageChanged -= LanguageChangedHandler;
        _switch?.StateChanged -= StateChangedHandler;
        // Removed before RefreshAutoplay gives up the queue entry, so that the removal does not
        // call AutoPlay on the panel being destroyed.
        QueueItemRemoved -= AutoPlay;
        RefreshAutoplay();
    }

    private static ISpeech? Speech => Runtime.FindDevice<ISpeech>();

    private void AppendAnswers(StringBuilder text, List<Label> answers)
    {
        var n = 0;
        foreach (var answer in answers)
        {
            // With None, the answers are read without any announcement. The two numbered kinds
            // differ in when n grows: image rows count from 1, before reading.
            switch (challengeListType)
            {
                case EChallengeListType.isMultiChoice:
                    text.Append(DIGITS[n % DIGITS.Length]).Append(Pause);
                    n++;
                    break;
                case EChallengeListType.isImage5050Challenge:
                    n++;
                    text.Append(n.ToString(CultureInfo.InvariantCulture)).Append(Pause);
                    break;
                case EChallengeListType.isText5050Challenge:
                    // Labels come in threes, a question and its two choices: n = 0, 1, 2 gives
                    // "1", "A", "B", and n = 3 gives 3 / 3 + 1 = "2".
                    text.Append((n % 3) switch { 0 => (n / 3 + 1).ToString(CultureInfo.InvariantCulture), 1 => "A", _ => "B" }).Append(Pause);
                    n++;
                    break;
            }

            text.Append(answer.PlainText).Append(Pause);
        }
    }

    private IEnumerator Starting()
    {
        PPandTOSNetworkUtility.AwaitingUserAgreement += AgreementHandler;
        // The app and its narration service may appear later than this panel, so it checks once a
        // frame. The terms prompt is already listened to while it waits.
        while (Stage.Find<App>() is null || !Runtime.Container.IsBound(typeof(ITTSService)))
            yield return Wait.EndOfFrame;
        _ttsService = Stage.Find<App>()!.Resolve<ITTSService>();
        RefreshLocale();
        LanguageView.LanguageChanged += LanguageChangedHandler;
        QueueItemRemoved += AutoPlay;
        if (button is null)
            Log.Error($"The narration control of '{Object.Name}' has no button.");
        else
            button.Clicked.Listen(ButtonClicked);
    }

    private void StateChangedHandler(bool on)
    {
        Log.Info($"TTS: TTSController StateChangedHandler: {on}");
        if (!on)
        {
            RefreshAutoplay();
            return;
        }

        RefreshLocale();
        textRoutine?.Stop();
        textRoutine = Run(Gathering());
    }

    private IEnumerator Gathering()
    {
        // The button stays locked until the text is gathered, so that a press cannot read an old
        // or empty one.
        button?.Interactable = false;
        yield return Wait.Seconds(GatheringSeconds);

        // A dialog behind another is read once it comes to the front.
        yield return Wait.Until(() => !IsOn || Fader.Shows(Object));
        UpdateText();
        isInitialTextUpdate = true;
        button?.Interactable = true;
        textRoutine = null;
        // A panel without autoplay stops here with its text ready for the button. Others must
        // queue before AutoPlay, which looks for the text at the head.
        if (!IsOn || removeAutoPlay)
            yield break;
        Queue();
        AutoPlay();
    }

    private void Queue()
    {
        // Without the service nothing is added and nothing counted, so _queued matches the entries
        // really made.
        if (_ttsService is null)
            return;
        _ttsService.AddToQueue(textToPlay);
        _queued++;
    }

    private void ButtonClicked()
    {
        if (isTextPlaying)
            StopTTS();
        else
            PlayTTS().Forget();
    }

    private async Task PlayTTS()
    {
        if (interrupted)
            return;
        if (isInitialTextUpdate)
        {
            UpdateText();
            isInitialTextUpdate = false;
        }

        var speech = Speech;
        // An unsupported locale falls back to Canadian English, while CurrentLocale itself is
        // kept.
        speech?.Initialize(speech.SupportsLocale(CurrentLocale) ? CurrentLocale! : FallbackLocale);
        // A second call cancels the first one's warm-up. Each call waits on its own token, so the
        // cancelled one returns before it touches the icons or speaks.
        _speaking?.Cancel();
        var speaking = _speaking = new CancellationTokenSource();
        try
        {
            await Clock.Delay(WarmUpSeconds, speaking.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        // The panel may have gone, or turned off, while the engine warmed up.
        if (!this.Exists() || !IsOn)
            return;
        isTextPlaying = true;
        ShowPlaying(true);
        var spoken = dictionary.GoThroughDictionary(textToPlay);
        // A text left blank once unspoken signs are removed is not handed to the engine.
        if (spoken.Trim().Length > 0)
            speech?.Add(spoken);
        Log.Info(" Current Locale: " + CurrentLocale);
    }

    private void StopTTS()
    {
        _speaking?.Cancel();
        _speaking = null;
        isTextPlaying = false;
        ShowPlaying(false);
        Speech?.Stop();
    }

    private void ShowPlaying(bool playing)
    {
        stopIcon.OrNull()?.Active = playing;
        playIcon.OrNull()?.Active = !playing;
    }

    private void AgreementHandler(bool visible)
    {
        Log.Info($"TTS: terms prompt shown: {visible}");
        // Stopping also cancels a warm-up already past the interrupted check in PlayTTS; the flag
        // then holds back later calls.
        if (visible)
            StopTTS();
        interrupted = visible;
    }

    private void LanguageChangedHandler(string code) => RefreshLocale();
}
