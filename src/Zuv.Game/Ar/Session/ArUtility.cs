namespace Zuv.Game.Ar;

/// <summary>Knows whether the phone can do AR.</summary>
public class ArUtility : Component
{
    private static ArUtility? _instance;

    public static ArUtility? Instance => Stage.Single(ref _instance);

    public System.Collections.IEnumerator CheckAvailability()
    {
        yield break;
    }
}
