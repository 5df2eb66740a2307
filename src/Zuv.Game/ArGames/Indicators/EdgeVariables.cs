namespace Zuv.Game.ArGames;

/// <summary>The screen-edge offsets of a scene, for its indicators.</summary>
public sealed class EdgeVariables : Component
{
    public float Y;
    public float X;
    public float OffScreenY = 0.05f;
    public float top;
    public float bottom;

    public static EdgeVariables? Singleton { get; private set; }

    public static float YOffset => Singleton.OrNull()?.Y ?? 0;
    public static float XOffset => Singleton.OrNull()?.X ?? 0;
    public static float YOffscreen => Singleton.OrNull()?.OffScreenY ?? 0;
    public static float Top => Singleton.OrNull()?.top ?? 0;
    public static float Bottom => Singleton.OrNull()?.bottom ?? 0;

    protected override void OnWake() => Singleton = this;
}
