namespace Zuv.Game.ArGames;

/// <summary>Beats a target's wings by folding them flat and open again along their width.</summary>
public sealed class FlyingBugWings : Component
{
    public Transform? wings;
    public float freq = 30;
    public float upSize = 1;
    public float downSize = -0.5f;

    /// <summary>The share of the beat, 0 to 1 and back, at a moment.</summary>
    public static float Beat(float time, float frequency)
    {
        var phase = Maths.Repeat(time * frequency, 2);
        return phase <= 1 ? phase : 2 - phase;
    }

    protected override void OnStart() =>
        wings = Object.SelfAndDescendants(includeInactive: true).Skip(1).LastOrDefault(child => child.Name.Contains("Wings"))?.Transform;

    protected override void OnUpdate()
    {
        if (wings?.Object is not { IsDestroyed: false })
            return;
        var scale = wings.LocalScale;
        wings.LocalScale = scale with { X = downSize + ((upSize - downSize) * Beat(Clock.Time, freq)) };
    }
}
