namespace Zuv.Engine.Rendering;

/// <summary>Parallel light along the object's forward axis. Without one, a scene has a fair late-morning sun.</summary>
public sealed class Sunlight : Component
{
    public Color Color = DefaultColor;

    /// <summary>The light that reaches every face.</summary>
    public Color Ambient = DefaultAmbient;

    internal static Color DefaultColor => new(0.48f, 0.45f, 0.38f);
    internal static Color DefaultAmbient => new(0.62f, 0.64f, 0.68f);
    internal static Vector3 DefaultDirection => Vector3.Normalize(new(0.45f, -1, 0.3f));
    internal static List<Sunlight> Running { get; } = [];

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
