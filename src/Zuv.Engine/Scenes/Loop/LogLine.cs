namespace Zuv.Engine.Scenes;

/// <summary>
/// A log line that a loop would write in every frame: it is written once, and again only when its text changes or after
/// <see cref="Forget"/>, when what it said no longer held.
/// </summary>
public sealed class LogLine(Action<string> write)
{
    private string? _last;

    public void Write(string text)
    {
        if (text == _last)
            return;
        _last = text;
        write(text);
    }

    public void Forget() => _last = null;
}
