using System.Collections;

namespace Zuv.Game.Ui;

/// <summary>A scroll view that asks for a refresh when it is pulled down past its top and let go.</summary>
public class ExtendedScrollRect : ScrollView
{
    public const string RefreshCompleteEvent = "Refresh Complete";

    /// <summary>A refresh that has not reported back by then has failed, and the list can be pulled again.</summary>
    public const float RefreshPatience = 10;

    private const float error = 0.01f;

    public Picture? refreshIcon;

    /// <summary>Half of the pull that is needed, as a fraction of the screen's height.</summary>
    public float threshold = 0.08f;

    public Signal onRefresh = new();
    public RefreshType transition;
    public Picture? fadeImage;

    /// <summary>Units a second for a moving icon; alpha a second for a fading one.</summary>
    public float fadeSpeed = 1200;

    public Vector2 finalPosition;
    public Color partialColor = Color.White;
    public Color refreshColor = Color.White;

    private Vector2 originalPosition;
    private UiRect? iconRect;
    private float acc;
    private Routine? _rearming;

    public enum RefreshType
    {
        None,
        Move,
        Fade,
    }

    /// <summary>Whether a pull may start a refresh.</summary>
    public bool listening { get; private set; } = true;

    private float Pull => acc / Display.Height;

    public bool IsHeld() => Position.Y <= error;

    public void RefreshComplete()
    {
        _rearming?.Stop();
        listening = true;
        ResetIcon();
        if (transition == RefreshType.Fade)
            refreshIcon?.Alpha = 0;
    }

    public void ResetIcon()
    {
        acc = 0;
        iconRect?.Offset = originalPosition;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        if (!listening)
            return;
        if (IsHeld())
        {
            acc -= pointer.Delta.Y / 2;
            IconShow();
        }
        else
        {
            Abandon();
        }
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        if (!listening)
            return;
        if (Pull < threshold)
        {
            Abandon();
            return;
        }

        listening = false;
        ResetIcon();
        _rearming = RunAfter(RefreshPatience, RefreshComplete);
        onRefresh.Raise();
    }

    protected override void OnStart()
    {
        iconRect = refreshIcon?.Rect;
        originalPosition = iconRect?.Offset ?? default;
        EventManager.StartListening(RefreshCompleteEvent, RefreshComplete);
    }

    // Its routines end with it, and nothing else would let it listen again.
    protected override void OnDisable()
    {
        base.OnDisable();
        RefreshComplete();
    }

    protected override void OnDestroy() => EventManager.StopListening(RefreshCompleteEvent, RefreshComplete);

    private void Abandon()
    {
        (listening, acc) = (false, 0);
        _rearming = Run(IconFade());
    }

    private void IconShow()
    {
        if (refreshIcon is null)
            return;
        var share = Pull / threshold;
        if (transition == RefreshType.Fade)
            refreshIcon.Alpha = Maths.Clamp01(share);
        if (transition != RefreshType.Move)
            return;
        refreshIcon.Rect.Offset = Vector2.Max(finalPosition, Vector2.Lerp(originalPosition, finalPosition, share));
        fadeImage?.Color = share < 1 ? partialColor : refreshColor;

        // A picture is a gauge only if the scene gave it a direction to fill in.
        if (fadeImage is { FillDirection: not FillDirection.Right })
            fadeImage.Fill = share;
    }

    private IEnumerator IconFade()
    {
        while (refreshIcon is not null && StepIconHome(refreshIcon, fadeSpeed * Clock.Delta))
            yield return Wait.NextFrame;
        ResetIcon();
        listening = true;
    }

    /// <summary>False once there is no way left to go.</summary>
    private bool StepIconHome(Picture icon, float step)
    {
        var home = Vector2.Max(icon.Rect.Offset, originalPosition);
        if (transition == RefreshType.Fade && icon.Alpha > 0)
            icon.Alpha = MathF.Max(0, icon.Alpha - step);
        else if (transition == RefreshType.Move && icon.Rect.Offset != home)
            icon.Rect.Offset = Vector2.Min(icon.Rect.Offset + new Vector2(step), home);
        else
            return false;
        return true;
    }
}
