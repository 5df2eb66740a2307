namespace Zuv.Game.Ui;

/// <summary>An action after a delay, and a shuffle.</summary>
public static class ExtensionMethods
{
    private static Random? rng;

    /// <summary>Ends with the component's routines. Game time is never scaled, so it is real time either way.</summary>
    public static Routine Invoke(this Component component, Action action, float time, bool realtime = false) =>
        component.RunAfter(time, action);

    /// <summary>Shuffles in place, and returns the same list.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list)
    {
        rng ??= new Random(Clock.Now.Millisecond);
        for (var n = list.Count; n > 1;)
        {
            var k = rng.Next(n--);
            (list[k], list[n]) = (list[n], list[k]);
        }

        return list;
    }
}
