namespace Zuv.Scenes.Kit;

/// <summary>Makes the control on its object swell under the pointer, give under a finger, and pale when it is disabled.</summary>
internal sealed class ButtonLook : Component
{
    private const float ScalePerSecond = 0.9f;
    private const float DisabledAlpha = 0.45f;

    private float _scale = 1;
    private float _goal = 1;
    private Shadow? _shadow;

    protected override void OnWake()
    {
        var control = Object.Require<Control>();
        control.StateChanged.Wire(Follow);
        Follow(control.State);
    }

    protected override void OnUpdate()
    {
        if (_scale == _goal)
            return;

        // By a factor, so that whoever else scales the object keeps their say.
        var next = Maths.MoveTowards(_scale, _goal, ScalePerSecond * Clock.Delta);
        Transform.LocalScale *= next / _scale;
        _scale = next;
    }

    private void Follow(ControlState state)
    {
        var growth = MathF.Min(0.05f, 12 / MathF.Max(Rect.Width, 1));
        _goal = state switch
        {
            ControlState.Highlighted => 1 + growth,
            ControlState.Pressed => 1 - (2 * growth),
            _ => 1,
        };
        ShowDisabled(state == ControlState.Disabled);
    }

    private void ShowDisabled(bool disabled)
    {
        // A panel may fade the same object: what it has hidden stays hidden whatever state the control reports.
        var fader = Object.Require<Fader>();
        if (fader.Alpha > 0)
            fader.Alpha = disabled ? DisabledAlpha : 1;
        if (Get<Picture>() is not { } ground)
            return;

        // The shadow would show through the paled button, so it is put by meanwhile.
        var shadow = ground.Shadow ?? _shadow;
        (ground.Shadow, _shadow) = disabled ? (default(Shadow?), shadow) : (shadow, null);
    }
}
