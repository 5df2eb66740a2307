/*
 * Gives static access to the parts of the running challenge, shared by the whole program. Logic
 * and Score are searched for on the stage and remembered, while Stats has to be set from outside.
 * Registering a null logic, or disposing an instance, clears all three.
 */
namespace Zuv.Game.Ar;

/// <summary>Finds and keeps the game logic, score source and statistics session of the AR challenge being played.</summary>
public sealed class ARChallengeController : IDisposable
{
    private static IARLogic? logic;
    private static IScore? score;
    private static IStatsSession? stats;

    public static IARLogic? Logic => Find(ref logic, "There are more than 1 ARLogic instances.", "No ARLogic instances exist");

    public static IScore? Score => Find(ref score, "There are more than 1 ARScore instances.", "No Score instances exist.");

    public static IStatsSession? Stats
    {
        get => IsEmpty(stats) ? null : stats;
        set => stats = value;
    }

    public static void RegisterLogic(IARLogic? newLogic)
    {
        logic = newLogic;
        if (newLogic is null)
            (score, stats) = (null, null);
    }

    public void Dispose() => (logic, score, stats) = (null, null, null);

    private static T? Find<T>(ref T? stored, string several, string none) where T : class
    {
        // A remembered object is reused until it is destroyed; after that, each read searches
        // again.
        if (!IsEmpty(stored))
            return stored;
        switch (Stage.FindAll<T>())
        {
            case [var single]:
                stored = single;
                break;
            case []:
                Log.Warning(none);
                break;
            // With several candidates none is chosen, so the caller gets null, as it does when
            // there is none.
            default:
                Log.Error(several);
                break;
        }

        return IsEmpty(stored) ? null : stored;
    }

    /// <summary>
    /// An object that does not implement IDestroyable counts as present until it is cleared.
    /// </summary>
    private static bool IsEmpty(object? stored) => stored is null or IDestroyable { IsDestroyed: true };
}
