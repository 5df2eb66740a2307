/*
 * Plays one finger on the screen. Tap and drag are both built from Touch, which moves, presses and
 * runs a frame, and Lift, which releases and runs two. Press and release expose the halves, so a
 * script can do other steps while the finger is down.
 */
namespace Zuv.Driver;

/// <summary>The finger.</summary>
public static class TouchVerbs
{
    private const int DragFrames = 12;

    [Verb("tap")]
    public static void Tap(Player player, Step step)
    {
        Press(player, step);
        Release(player, step);
    }

    /// <summary>
    /// One word is a target that Aim turns into a point; otherwise the first two words are
    /// coordinates.
    /// </summary>
    [Verb("press")]
    public static void Press(Player player, Step step) => Touch(player, step.Words switch
    {
        [var word] => new Aim(player, new Target(player, word)).Take(),
        _ => step.Point(0),
    });

    [Verb("release")]
    public static void Release(Player player, Step step) => Lift(player);

    [Verb("drag")]
    public static void Drag(Player player, Step step) =>
        Drag(player, step.Point(0), step.Point(2), (int)(step.Number(4, DragFrames * Host.FrameSeconds) / Host.FrameSeconds));

    [Verb("wheel")]
    public static void Wheel(Player player, Step step)
    {
        player.Phone.Input.Move(step.Words.Length > 1 ? step.Point(1) : Display.Size / 2);
        player.Phone.Input.TurnWheel((float)step.Number(0));
        player.Pass(0.5);
    }

    /// <summary>
    /// With 0 frames this is a tap at the first point and the second is ignored, which MonkeyVerb
    /// relies on. Otherwise the last move has a share of exactly 1 and ends on the second point.
    /// </summary>
    internal static void Drag(Player player, Vector2 from, Vector2 to, int frames)
    {
        Touch(player, from);
        for (var i = 1; i <= frames; i++)
        {
            player.Phone.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            player.Frame();
        }

        Lift(player);
    }

    private static void Touch(Player player, Vector2 point)
    {
        if (Clock.Frame == 0)
            player.Frame();
        player.Phone.Input.Move(point);
        player.Phone.Input.Press(point);
        player.Frame();
    }

    private static void Lift(Player player)
    {
        // Releasing at the current position makes a drag end where its last move left the finger.
        player.Phone.Input.Release(player.Phone.Input.Position);
        player.Frame();
        player.Frame();
    }
}
