/*
 * Keeps the panel's state in the Animator's own boolean parameters, with no copy here. On and
 * Instant both go through Write, which tells StateChanged and then UIStateChanged when a value
 * differs from before. Other code shows and hides panels with Switch, which does nothing for a
 * missing object or one without a UIAnimator.
 */
namespace Zuv.Game.Ui;

/// <summary>The show and hide switch of an animated panel.</summary>
public class UIAnimator : Component
{
    public const string OnParameter = "On";

    public Animator? AnimatorController;

    public event Action<bool>? StateChanged;

    public BooleanChangedEvent UIStateChanged { get; } = new();

    public bool On
    {
        get => Controller.GetBool(OnParameter);
        set => Write(OnParameter, value);
    }

    public bool Instant
    {
        get => Controller.GetBool(Animator.InstantParameter);
        set => Write(Animator.InstantParameter, value);
    }

    /// <summary>
    /// Finds or adds the Animator at first use, so the properties need no set-up call.
    /// </summary>
    protected Animator Controller => AnimatorController ??= Object.GetOrAdd<Animator>();

    /// <summary>Switches the panel on the object, where there is one.</summary>
    public static void Switch(SceneObject? panel, bool on) => panel.OrNull()?.Get<UIAnimator>()?.On = on;

    public void InstantTrigger() => Controller.SetTrigger(Animator.InstantParameter);

    public void Toggle() => On = !On;

    public void ToggleClick() => Toggle();

    public void OnStateChanged(bool state)
    {
        StateChanged?.Invoke(state);
        UIStateChanged.Raise(state);
    }

    private void Write(string parameter, bool value)
    {
        var before = Controller.GetBool(parameter);
        Controller.SetBool(parameter, value);
        if (before != value)
            OnStateChanged(value);
    }
}
