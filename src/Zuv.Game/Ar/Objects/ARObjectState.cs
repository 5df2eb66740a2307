namespace Zuv.Game.Ar;

/// <summary>The look of an AR object.</summary>
public enum ARObjectState
{
    Normal,
    Hovered,
    Selected,
    Disabled,
    Appearing,
    Placed,
}
