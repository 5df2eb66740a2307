namespace Zuv.Game.Ar;

/// <summary>The look of an AR object, kept in its animator's integer "State".</summary>
public enum ARObjectState
{
    Normal = 0,
    Hovered = 1,
    Selected = 2,
    Disabled = 3,
    Appearing = 4,
    Placed = 5,
}
