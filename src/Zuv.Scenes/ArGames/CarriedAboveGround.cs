namespace Zuv.Scenes.ArGames;

/// <summary>
/// On the grab target: what the player carries comes nearer along the view, rather than sinking into the play area or
/// the ground, where these would hide it and leave only its outline in sight.
/// </summary>
public sealed class CarriedAboveGround : Component
{
    private static readonly int Ground = Layers.Mask(ArLayers.Ar);

    private Vector3 _rest;

    protected override void OnWake() => _rest = Transform.LocalPosition;

    protected override void OnLateUpdate()
    {
        Transform.LocalPosition = _rest;
        if (Object.Parent is not { } eye || Object.Children.Count == 0)
            return;
        var (from, spot) = (eye.Transform.Position, Transform.Position);
        var half = Object.Children.Max(held => held.GetBounds(Vector3.Zero).Extents.Y);
        var way = new Ray(from, spot - from);
        if (Casts.Sphere(way, half, Vector3.Distance(from, spot), Ground, triggers: false) is { } hit)
            Transform.Position = way.At(hit.Distance);
    }
}
