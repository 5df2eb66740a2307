namespace Zuv.Engine.Scenes;

/// <summary>What a routine yields to wait. It may also yield null (one frame), a routine, its steps, or a task.</summary>
public sealed class Wait
{
    private Wait()
    {
    }

    public static Wait NextFrame { get; } = new();

    /// <summary>Resumes after this frame is drawn; if that has happened already, after the next.</summary>
    public static Wait EndOfFrame { get; } = new();

    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Goes on at once where the condition holds already.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
