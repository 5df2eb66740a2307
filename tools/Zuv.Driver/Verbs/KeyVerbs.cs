/*
 * Plays keyboard input through the phone: text for a focused field, single strikes with modifiers,
 * and movement keys held for a time. Each verb lets frames run after it sets the input, so the app
 * can react before the next step.
 */
namespace Zuv.Driver;

/// <summary>The keyboard.</summary>
public static class KeyVerbs
{
    [Verb("type")]
    public static void Type(Player player, Step step)
    {
        player.Await(() => Keyboard.IsTyping ? null : "No text field has the focus.", seconds: 2);
        player.Phone.Input.Type(step.Text(0));
        player.Frame();
    }

    [Verb("key")]
    public static void Strike(Player player, Step step)
    {
        var names = step.Text(0).Split('+');
        // The last name is the key and those before it are modifiers, so Ctrl+Shift+Tab strikes
        // Tab with both. Modifier names must match in case.
        player.Phone.Input.Strike(Parse<Key>(names[^1]), names.Contains("Shift"), names.Contains("Ctrl"),
            names.Contains("Alt"));
        player.Frame();
        player.Frame();
    }

    [Verb("hold")]
    public static void Hold(Player player, Step step) => Hold(player, Parse<MoveKeys>(step.Text(0)), step.Number(1));

    internal static void Hold(Player player, MoveKeys keys, double seconds)
    {
        player.Phone.Input.Held = keys;
        player.Pass(seconds);
        player.Phone.Input.Held = MoveKeys.None;
    }

    /// <summary>
    /// Enum.TryParse combines names parted by commas, hence the swap of + for a comma.
    /// </summary>
    private static T Parse<T>(string names) where T : struct, Enum =>
        Enum.TryParse<T>(names.Replace('+', ','), ignoreCase: true, out var keys)
            ? keys
            : throw new StepFailure($"The keys are: {string.Join(", ", Enum.GetNames<T>().Skip(1))}.");
}
