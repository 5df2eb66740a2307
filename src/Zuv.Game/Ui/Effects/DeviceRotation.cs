namespace Zuv.Game.Ui;

/// <summary>Sways a picture of a phone about each of its axes in turn, to show how to move the real one.</summary>
public sealed class DeviceRotation : Component
{
    public const float ANGLE_INCREMENT = 45;

    private const float speed = 1;
    private const float halfSpeed = 0.5f;

    private static readonly (Vector3 Sway, float Seconds)[] Steps =
    [
        (Vector3.UnitY, halfSpeed), (-Vector3.UnitY, speed), (Vector3.Zero, halfSpeed),
        (-Vector3.UnitZ, halfSpeed), (Vector3.UnitZ, speed), (Vector3.Zero, halfSpeed),
        (-Vector3.UnitX, halfSpeed), (Vector3.UnitX, speed), (Vector3.Zero, halfSpeed),
    ];

    protected override void OnStart()
    {
        Transform.Rotation = Quaternion.Identity;
        Play(0);
    }

    private void Play(int step)
    {
        if (!IsDestroyed)
        {
            Tween.Turn(Object, Rotations.FromAngles(Steps[step].Sway * ANGLE_INCREMENT), Steps[step].Seconds)
                .Then(() => Play((step + 1) % Steps.Length));
        }
    }
}
