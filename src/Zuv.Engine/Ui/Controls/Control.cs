using System.Collections;
using System.Globalization;

namespace Zuv.Engine.Ui;

/// <summary>Something that a finger works. It keeps a state, tints its target by it, and can hold the focus.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private static Control? _focused;
    private static int _focusFrame;

    private bool _hovered;
    private int _fingers;
    private Routine? _fade;

    /// <summary>The control that was last pressed or given the focus; it hears the keys.</summary>
    public static Control? Focused => _focused.OrNull();

    /// <summary>When false, the control looks disabled and ignores input. One that is not enabled just ignores it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value)
                Blur();
            RefreshState();
        }
    } = true;

    /// <summary>Whether input is answered now: running, interactable, and allowed by the faders above.</summary>
    public bool Responds => IsRunning && Interactable && Fader.Allows(Object);

    /// <summary>What is tinted; unless one is given, the first visual on the control's own object.</summary>
    public Visual? Target { get => field ?? Object?.Get<Visual>(); set; }

    public StateColors Colors
    {
        get;
        set
        {
            field = value;
            Tint(0);
        }
    } = new();

    public ControlState State { get; private set; }

    /// <summary>Also raised whenever the control is enabled, so that a look can start from the right state.</summary>
    public Signal<ControlState> StateChanged { get; } = new();

    /// <summary>Whether a press gives the control the focus.</summary>
    public bool TakesFocus { get; set; } = true;

    public bool HasFocus => _focused == this;

    private protected virtual bool FocusOutranksHover => false;

    public void Focus()
    {
        if (!IsRunning || !Interactable)
            return;
        _focusFrame = Clock.Frame;
        if (HasFocus)
            return;
        Focused?.Blur();
        _focused = this;
        OnFocusGained();
        RefreshState();
    }

    public void Blur()
    {
        if (!HasFocus)
            return;
        _focused = null;
        RefreshState();
        OnFocusLost();
    }

    public virtual void OnPress(PointerEvent pointer)
    {
        if (!Responds)
            return;
        _fingers++;
        if (TakesFocus)
            Focus();
        RefreshState();
    }

    public virtual void OnRelease(PointerEvent pointer)
    {
        _fingers = Math.Max(0, _fingers - 1);
        RefreshState();
    }

    public void OnHoverBegin(PointerEvent pointer)
    {
        _hovered = true;
        RefreshState();
    }

    public void OnHoverEnd(PointerEvent pointer)
    {
        _hovered = false;
        RefreshState();
    }

    /// <summary>Takes the focus away on a press elsewhere, and hands this frame's keys to whoever holds it.</summary>
    internal static void DispatchKeys()
    {
        if (Touches.WentDown && _focusFrame != Clock.Frame && Focused is { } focused && !focused.KeepsFocusFor(Pointer.Over))
            focused.Blur();

        var escapeTaken = false;
        for (var i = 0; i < Keyboard.Strokes.Count; i++)
        {
            var stroke = Keyboard.Strokes[i];
            if (stroke.Text is { } text)
                Spell(text);
            else
                escapeTaken |= Focused is { Responds: true } holder && holder.OnKey(stroke) && stroke.Key == Key.Escape;
        }

        if (escapeTaken)
            Keyboard.Consume(Key.Escape);
    }

    protected override void OnEnable() => Enter(CurrentState(), 0);

    protected override void OnDisable()
    {
        (_hovered, _fingers) = (false, 0);
        Blur();
        Enter(CurrentState(), 0);
    }

    protected virtual void OnFocusGained() { }

    protected virtual void OnFocusLost() { }

    /// <summary>A key, or one character, for the control with the focus; true if it was used.</summary>
    protected virtual bool OnKey(KeyStroke stroke) => false;

    protected virtual bool KeepsFocusFor(SceneObject? pressed) => pressed?.IsWithin(Object) ?? false;

    // One character at a time, since any of them may move the focus on.
    private static void Spell(string text)
    {
        for (var characters = StringInfo.GetTextElementEnumerator(text); characters.MoveNext();)
        {
            if (Focused is { Responds: true } holder)
                holder.OnKey(new KeyStroke(Key.None, characters.GetTextElement()));
        }
    }

    private ControlState CurrentState()
    {
        if (!Interactable)
            return ControlState.Disabled;
        if (_fingers > 0)
            return ControlState.Pressed;
        if (HasFocus && (FocusOutranksHover || !_hovered))
            return ControlState.Selected;
        return _hovered && Responds ? ControlState.Highlighted : ControlState.Normal;
    }

    private void RefreshState()
    {
        if (CurrentState() is var state && state != State)
            Enter(state, IsRunning ? Colors.FadeSeconds : 0);
    }

    private void Enter(ControlState state, float seconds)
    {
        State = state;
        Tint(seconds);
        if (IsAwake)
            StateChanged.Raise(state);
    }

    private void Tint(float seconds)
    {
        _fade?.Stop();
        if (Target is not { } target)
            return;
        if (seconds <= 0)
            target.Tint = Colors[State];
        else
            _fade = Run(Fade(target, target.Tint, Colors[State], seconds));
    }

    // Not a tween, which those who move the object would cancel with their own.
    private static IEnumerator Fade(Visual target, Color from, Color to, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            target.Tint = Color.Lerp(from, to, Ease.Out(elapsed / seconds));
            yield return Wait.NextFrame;
        }

        target.Tint = to;
    }
}
