namespace Zuv.Game.Ui;

/// <summary>Spins an object about its up axis under three or more fingers. Its owner updates it every frame.</summary>
public sealed class TouchRotationControl(Transform target)
{
    private const int FingersNeeded = 3;

    private float rotationAmount;

    public void Update()
    {
        if (Touches.Count < FingersNeeded)
        {
            rotationAmount = 0;
            return;
        }

        var movement = Vector2.Zero;
        for (var i = 0; i < Touches.Count; i++)
            movement += Touches.All[i].Delta;
        rotationAmount += movement.Length() / 2;
        target.Rotate(new Vector3(0, MathF.Sign(movement.X) * rotationAmount * Clock.Delta, 0));
        rotationAmount -= rotationAmount * Clock.Delta;
    }
}
