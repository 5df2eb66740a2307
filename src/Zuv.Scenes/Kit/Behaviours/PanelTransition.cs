/*
 * Drives a panel's fade, scale or slide from one share, 0 for hidden and 1 for shown. Show and
 * Hide start a tween through Towards, whose steps go to Apply, which stores the share and derives
 * the look from it. The next tween starts at the stored share, so turning back midway does not
 * jump.
 */
namespace Zuv.Scenes.Kit;

/// <summary>Takes a panel between hidden and shown, from wherever it is at the time.</summary>
internal sealed class PanelTransition
{
    private const float ShowSeconds = 0.28f;
    private const float HideSeconds = 0.18f;

    private readonly Fader _fader;
    private readonly SceneObject _moving;
    private readonly Motion _motion;
    private float _share;
    private Vector2 _shift;

    public PanelTransition(Fader fader, SceneObject moving, Motion motion, bool shown)
    {
        (_fader, _moving, _motion) = (fader, moving, motion);
        fader.Alpha = _share = shown ? 1 : 0;
    }

    public Tween Show() => Towards(1, ShowSeconds).Eased(_motion == Motion.Pop ? Ease.Overshoot : Ease.Out);

    public Tween Hide() => Towards(0, HideSeconds).Eased(Ease.In);

    private Tween Towards(float target, float seconds)
    {
        // Set by the target before the tween runs, so a panel that is hiding stops taking taps at
        // once.
        _fader.TakesTaps = _fader.Interactable = target > 0;
        // Time shrinks with the distance left: hiding from a share of 0.5 takes 0.18 * 0.5 = 0.09
        // seconds.
        return Tween.Value(_fader.Object, _share, target, seconds * MathF.Abs(target - _share), Apply);
    }

    private void Apply(float share)
    {
        _share = share;
        // A moving panel reaches full alpha at two thirds of its way.
        _fader.Alpha = _motion == Motion.Fade ? share : share * 1.5f;
        if (_motion == Motion.Pop)
            _moving.Transform.LocalScale = new Vector3(float.Lerp(0.8f, 1, share));
        else if (_motion != Motion.Fade)
            ShiftTo(HiddenShift(_moving.Rect) * (1 - share));
    }

    // Only the change is applied, so that code may place the panel as well.
    private void ShiftTo(Vector2 shift)
    {
        _moving.Rect.Offset += shift - _shift;
        _shift = shift;
    }

    private Vector2 HiddenShift(UiRect rect) => _motion switch
    {
        Motion.FromLeft => new Vector2(-rect.Width, 0),
        Motion.FromRight => new Vector2(rect.Width, 0),
        Motion.FromTop => new Vector2(0, rect.Height),
        Motion.FromBottom => new Vector2(0, -rect.Height),
        _ => new Vector2(0, -Gap.Huge),
    };
}
