namespace Zuv.Engine.Ui;

/// <summary>What a control shows of itself. Highlighted is under the pointer; selected has the focus.</summary>
public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
