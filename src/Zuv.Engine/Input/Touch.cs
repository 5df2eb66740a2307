namespace Zuv.Engine.Input;

/// <summary>Where a finger is in its stay on the screen.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
    Cancelled,
}

/// <summary>One finger in one frame, in screen pixels from the bottom left.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
