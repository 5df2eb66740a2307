namespace Zuv.Scenes.Location;

/// <summary>Moves its object along a figure eight, tipping it with the curve, as a hand waving a phone would.</summary>
public sealed class FigureEight : Component
{
    public float Width = 200;
    public float Seconds = 3;

    protected override void OnUpdate()
    {
        var turn = Clock.Time / Seconds * MathF.Tau;
        var (sin, cos) = MathF.SinCos(turn);
        Transform.LocalPosition = new(Width / 2 * sin, Width / 4 * sin * cos, 0);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.35f * MathF.Cos(2 * turn));
    }
}
