namespace Zuv.Scenes.Kit;

/// <summary>Turns its object clockwise, once a second.</summary>
internal sealed class Spin : Component
{
    protected override void OnUpdate() =>
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Clock.Time % 1 * -MathF.Tau);
}
