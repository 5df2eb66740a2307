/*
 * Adds a little rotation each frame or, with toggle, counts a timer down and starts an eased turn
 * of 60 degrees, a sixth of a circle.
 */
namespace Zuv.Game.Ui;

/// <summary>Turns a hexagon steadily or, with <see cref="toggle"/>, one side at a time.</summary>
public sealed class MenuHexSpinner : Component
{
    private const float StepDegrees = 60;
    private const float StepSeconds = 1.2f;
    private const float StepInterval = 2.5f;

    public float spinSpeed;
    public bool toggle;
    public float timer;

    protected override void OnUpdate()
    {
        if (!toggle)
            Transform.Rotate(new Vector3(0, 0, Clock.Delta * spinSpeed));
        else if ((timer -= Clock.Delta) <= 0)
            TurnOneSide();
    }

    private void TurnOneSide()
    {
        // The interval must stay longer than the turn, here 2.5 against 1.2 seconds, so that the
        // next turn starts from a finished one.
        timer = StepInterval;
        var from = Transform.LocalRotation;
        Tween.Value(Object, 0, StepDegrees, StepSeconds, angle => Transform.LocalRotation = from * Rotations.About(Vector3.UnitZ, angle))
            .Eased(Ease.InOut);
    }
}
