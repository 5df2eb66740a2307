/*
 * Waits for the moment when no dialog is open, then moves two panels outwards and fades in the
 * button between them. OnUpdate watches for that moment and uses loopOnce to schedule the opening
 * a single time; the open button can schedule one as well. Both paths reach OpenReveal after a
 * delay. Closing clears isOpened and loopOnce, so the next update without a dialog schedules an
 * opening again.
 */
namespace Zuv.Game.Ui;

/// <summary>Slides two panels apart to show the filter button, as soon as no dialog is open.</summary>
public sealed class RevealAnimation : Component
{
    public const float OPEN_DURATION = 0.25f;
    public const float CLOSE_DURATION = 0.25f;

    private const float OpeningDelay = 0.5f;
    private const float ScreenShare = 0.07f;
    private const float RevealedAlpha = 0.8824f;

    public Button middleButton = null!;
    public SceneObject? leftPanelReveal;
    public SceneObject? rightPanelReveal;
    public Button? buttonToOpenReveal;
    public Label? revealButtonText;

    private float ORIG_LEFT_REVEAL;
    private float ORIG_RIGHT_REVEAL;
    private float LEFT_DISPLAY_REVEAL;
    private float RIGHT_DISPLAY_REVEAL;
    private bool _measured;
    private bool loopOnce;

    public bool isOpened { get; private set; }

    /// <summary>
    /// The layout is refreshed first because the resting positions are read from the panels. On a
    /// display 1000 wide each panel travels 70, so panels at 100 and 900 open to 30 and 970. With a
    /// panel missing nothing is measured, and MovePanels then does nothing.
    /// </summary>
    public void Init()
    {
        if (leftPanelReveal is null || rightPanelReveal is null)
            return;
        Layout.Refresh();
        var way = (int)(Display.Width * ScreenShare);
        (ORIG_LEFT_REVEAL, ORIG_RIGHT_REVEAL) = ((int)leftPanelReveal.Transform.Position.X, (int)rightPanelReveal.Transform.Position.X);
        (LEFT_DISPLAY_REVEAL, RIGHT_DISPLAY_REVEAL) = (ORIG_LEFT_REVEAL - way, ORIG_RIGHT_REVEAL + way);
        _measured = true;
    }

    public void OpenReveal()
    {
        // Several delayed openings can be pending at once; the first one opens and the others end
        // here.
        if (isOpened)
            return;
        if (!_measured)
            Init();
        isOpened = true;
        MovePanels(LEFT_DISPLAY_REVEAL, RIGHT_DISPLAY_REVEAL, OPEN_DURATION);
        FadeIn(middleButton.Object);
        FadeIn(middleButton.Object.Children.ElementAtOrDefault(0));
    }

    public void CloseReveal()
    {
        (isOpened, loopOnce) = (false, false);
        MovePanels(ORIG_LEFT_REVEAL, ORIG_RIGHT_REVEAL, CLOSE_DURATION);
        // The button's offsets go back to zero halfway through the slide, after 0.125 seconds.
        RunAfter(CLOSE_DURATION / 2, () => (middleButton.Rect.OffsetMin, middleButton.Rect.OffsetMax) = (default, default));
    }

    protected override void OnWake()
    {
        if (revealButtonText is not null)
            LocalizedLabel.Attach(revealButtonText, "Label/FILTER");
    }

    protected override void OnStart()
    {
        if (!_measured)
            Init();
        buttonToOpenReveal?.Clicked.Listen(ScheduleOpening);
    }

    protected override void OnUpdate()
    {
        if (isOpened || loopOnce || ZUVModalManager.Instance?.isThereModal() == true)
            return;
        loopOnce = true;
        ScheduleOpening();
    }

    protected override void OnDisable() => StopRoutines();

    private static void FadeIn(SceneObject? part)
    {
        // Starts from the present alpha, so a partly visible button does not jump. A missing part,
        // or one without a visual, is passed over.
        if (part?.Get<Visual>() is { } visual)
            Tween.Value(part, visual.Alpha, RevealedAlpha, OPEN_DURATION, alpha => visual.Alpha = alpha);
    }

    private static void Move(SceneObject panel, float x, float seconds) =>
        Tween.Value(panel, panel.Transform.Position.X, x, seconds, now => panel.Transform.Position = panel.Transform.Position with { X = now });

    private void ScheduleOpening()
    {
        if (!isOpened)
            RunAfter(OpeningDelay, OpenReveal);
    }

    private void MovePanels(float left, float right, float seconds)
    {
        // Init sets this flag only when both panels are there, which is what the two
        // null-forgiving marks below rely on.
        if (!_measured)
            return;
        Move(leftPanelReveal!, left, seconds);
        Move(rightPanelReveal!, right, seconds);
    }
}
