namespace Zuv.Engine.Input;

/// <summary>The keys and text of this frame, in the order in which the host reported them.</summary>
public static class Keyboard
{
    private static readonly List<KeyStroke> Current = [];
    private static readonly List<KeyStroke> Reported = [];

    public static IReadOnlyList<KeyStroke> Strokes => Current;

    /// <summary>Set by a text field that has the focus; the host then sends text, and the keys do not walk.</summary>
    public static bool IsTyping { get; set; }

    public static bool WasPressed(Key key)
    {
        foreach (var stroke in Current)
        {
            if (stroke.Key == key)
                return true;
        }

        return false;
    }

    /// <summary>Hides a key from all who ask later in this frame.</summary>
    public static void Consume(Key key) => Current.RemoveAll(stroke => stroke.Key == key);

    public static void Press(Key key, bool shift = false, bool control = false, bool alt = false) =>
        Reported.Add(new(key, null, shift, control, alt));

    public static void Type(string text) => Reported.Add(new(Key.None, text));

    internal static void BeginFrame()
    {
        Current.Clear();
        Current.AddRange(Reported);
        Reported.Clear();
    }
}
