namespace Zuv.Game.Foundation;

/// <summary>Tells the runtime at a steady pace that now is a good time to collect garbage.</summary>
public sealed class ZUVGarbageCollector : Component
{
    private const float Interval = 1.2f;

    private float elapsedTime;

    /// <summary>The nanoseconds that a collection may take.</summary>
    public static ulong timeSlice { get; private set; }

    protected override void OnStart()
    {
        Log.Info($"Garbage Collector IS INCREMENTAL: {Memory.CollectsInBackground}");
        timeSlice = 1_000_000_000;
    }

    protected override void OnPhysicsStep()
    {
        elapsedTime += Clock.PhysicsDelta;

        // Sixty float steps fall a hair short of the interval.
        if (elapsedTime + 0.001f < Interval)
            return;
        elapsedTime = 0;
        Memory.SuggestCollection();
    }
}
