/*
 * Plays a fixed five-second show in place of a real scan. OnStart fits the popup to its parent,
 * sets the layers off to the side and starts both the slides and the progress routine; when the
 * count is full, CompleteAnimation reports to the callbacks and removes the popup. The group and
 * the callbacks must be set before that moment, as they are read just once, at the end.
 */
using System.Collections;
using System.Globalization;

namespace Zuv.Game.Ar;

/// <summary>A pretend QR scan for teaching: layers slide in, a figure counts to 100 %, and the group is handed on.</summary>
public sealed class Tutorial_QRScanner : Component
{
    public const float ANIM_TIME = 3;

    public SceneObject? closeButton;
    public Picture? background;
    public Picture? foreground;
    public Picture? qrPost;
    public Label? progressText;

    private TriggerResponse? _qrGroup;
    private float progressVal;

    public delegate void BasicCallbackHandler();

    public delegate void QRRevealCallbackHandler(TriggerResponse? group);

    public BasicCallbackHandler? OnCloseCallback { get; set; }

    public QRRevealCallbackHandler? OnRevealCallback { get; set; }

    public void SetQRGroup(TriggerResponse? qrGroup) => _qrGroup = qrGroup;

    public void SetTransform()
    {
        Transform.LocalScale = Vector3.One;
        Rect.Stretch();
    }

    public void initAnim()
    {
        Place(background, 200);
        Place(foreground, 300);
        Place(qrPost, 300);
    }

    public void PlayAnimation()
    {
        Slide(background, SineInOut);
        Slide(foreground, SineInOut);
        Slide(qrPost, QuintOut);
        Run(StartProgress());
    }

    public IEnumerator StartProgress()
    {
        yield return Wait.Seconds(ANIM_TIME);

        // Each step shows at once and holds a tenth of a second: 5 % at three seconds, and done at five.
        while (progressVal < 100)
        {
            // Twenty steps of 5 lead exactly to 100. The value is not set back, so a second
            // routine on the same object would wait and then complete without counting.
            progressVal += 5;
            progressText?.Text = progressVal.ToString(CultureInfo.InvariantCulture) + " %";
            yield return Wait.Seconds(0.1f);
        }

        CompleteAnimation();
    }

    public void CompleteAnimation()
    {
        // The callbacks run before the object is destroyed, closing first and revealing second;
        // the group may be null.
        OnCloseCallback?.Invoke();
        OnRevealCallback?.Invoke(_qrGroup);
        Object.Destroy();
        ZUVPopupManager.Instance?.RemoveAllPopup();
    }

    protected override void OnStart()
    {
        SetTransform();
        initAnim();
        PlayAnimation();
    }

    private static void Place(Picture? layer, float x) => layer?.Transform.LocalPosition = new Vector3(x, 0, 0);

    /// <summary>
    /// Slow at both ends: 0.25 gives about 0.15, and 0.5 gives 0.5.
    /// </summary>
    private static float SineInOut(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;

    /// <summary>
    /// Fast at first, then settling: 0.5 already gives about 0.97.
    /// </summary>
    private static float QuintOut(float t) => 1 - MathF.Pow(1 - t, 5);

    private static void Slide(Picture? layer, Func<float, float> ease)
    {
        if (layer is not null)
            Tween.MoveLocal(layer.Object, Vector3.Zero, ANIM_TIME).Eased(ease);
    }
}
