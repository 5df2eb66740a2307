namespace Zuv.Game.Missions;

/// <summary>Whether statistics may be uploaded in the background, by platform.</summary>
public sealed class StatsServiceOptions : Component
{
    private static StatsServiceOptions? _instance;

    public bool AndroidBackgroundWorker;
    public bool iOSBackgroundWorker;

    public static StatsServiceOptions? Instance
    {
        get => Stage.Single(ref _instance);
        set => _instance = value;
    }
}
