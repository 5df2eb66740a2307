/*
 * Turns by frame time, so half a rotation per second gives 180 degrees each second; the direction
 * is read once, in OnStart, and later changes to rotateClockwise do nothing.
 */
namespace Zuv.Game.Ui;

/// <summary>Spins its object in the plane of the screen.</summary>
public sealed class RotatingImage : Component
{
    public const float NUM_SEC = 360;

    public float rotationsPerSeconds;
    public bool rotateClockwise;
    public bool rotate = true;

    private int clockwise;

    protected override void OnStart() => clockwise = rotateClockwise ? -1 : 1;

    protected override void OnUpdate()
    {
        if (rotate)
            Transform.Rotate(new Vector3(0, 0, rotationsPerSeconds * NUM_SEC * Clock.Delta * clockwise));
    }
}
