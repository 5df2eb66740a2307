namespace Zuv.Engine.Ui;

/// <summary>The tint of each state of a control, and how long a change of tint takes.</summary>
public sealed record StateColors
{
    /// <summary>No tint in any state, for a control whose look follows <see cref="Control.StateChanged"/>.</summary>
    public static StateColors None => new() { Highlighted = Color.White, Pressed = Color.White, Disabled = Color.White };

    public Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = new(0.95f, 0.95f, 0.95f);
    public Color Pressed { get; init; } = new(0.84f, 0.84f, 0.84f);
    public Color Selected { get; init; } = Color.White;
    public Color Disabled { get; init; } = new(1, 1, 1, 0.5f);
    public float Multiplier { get; init; } = 1;
    public float FadeSeconds { get; init; } = 0.1f;

    public Color this[ControlState state] => new Color(Multiplier, Multiplier, Multiplier) * state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Selected => Selected,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
