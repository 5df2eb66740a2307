namespace Zuv.Desktop.Phone;

/// <summary>The keys that move the phone for as long as they are held.</summary>
[Flags]
public enum MoveKeys
{
    None = 0,
    W = 1,
    A = 2,
    S = 4,
    D = 8,
    Shift = 16,
    Left = 32,
    Right = 64,
    Up = 128,
    Down = 256,
}

/// <summary>What the player's hands and feet do, from the window or the driver. The phone's own prompts get it first.</summary>
public sealed class PhoneInput(PhonePose pose, PhoneOverlay overlay)
{
    // Brisk on the map, so that a mission takes minutes; a true walking pace in front of the camera.
    public const float MapSpeed = 9;
    private const float CameraSpeed = 1.8f;
    private const float RunFactor = 3;
    private const float TurnSpeed = 75;
    private const float FacingEase = 8;

    private bool _gameHasFinger;

    public MoveKeys Held { get; set; }

    /// <summary>Where the finger is, or the mouse hovers.</summary>
    public Vector2 Position { get; private set; }

    public void Press(Vector2 point)
    {
        Position = point;
        _gameHasFinger = !overlay.IsPrompting;
        if (_gameHasFinger)
            Touches.Press(point);
        else
            overlay.Press(point);
    }

    public void Move(Vector2 point)
    {
        Position = point;
        if (_gameHasFinger || !overlay.IsPrompting)
            Touches.Move(point);
        overlay.Hover(point);
    }

    public void Release(Vector2 point)
    {
        if (_gameHasFinger)
            Touches.Release(point);
        else
            overlay.Release(point);
        _gameHasFinger = false;
    }

    public void TurnWheel(float notches)
    {
        if (!overlay.IsPrompting)
            Touches.TurnWheel(notches);
    }

    public void Strike(Key key, bool shift = false, bool control = false, bool alt = false)
    {
        if (!overlay.IsPrompting)
            Keyboard.Press(key, shift, control, alt);
        else if (key == Key.Escape)
            overlay.Dismiss();
    }

    public void Type(string text)
    {
        if (!overlay.IsPrompting)
            Keyboard.Type(text);
    }

    /// <summary>Turns to the right (x) and tilts up (y), in degrees.</summary>
    public void Turn(Vector2 degrees)
    {
        pose.Yaw += degrees.X;
        pose.Pitch += degrees.Y;
    }

    internal void Update()
    {
        if (Held == MoveKeys.None || Keyboard.IsTyping)
            return;
        var turn = new Vector2(Axis(MoveKeys.Left, MoveKeys.Right), Axis(MoveKeys.Down, MoveKeys.Up));
        Turn(turn * TurnSpeed * Clock.Delta);

        var way = new Vector2(Axis(MoveKeys.A, MoveKeys.D), Axis(MoveKeys.S, MoveKeys.W)).Normalized();
        if (way == Vector2.Zero)
            return;
        var seconds = Clock.Delta * (IsHeld(MoveKeys.Shift) ? RunFactor : 1);
        if (pose.IsCameraOpen())
        {
            pose.Walk(Vector2.Transform(way, Matrix3x2.CreateRotation(-pose.Yaw * Maths.ToRadians)) * CameraSpeed * seconds);
            return;
        }

        pose.Walk(way * MapSpeed * seconds);
        if (turn.X == 0)
            Face(way);
    }

    private void Face(Vector2 way) =>
        pose.Yaw += Maths.DeltaAngle(pose.Yaw, MathF.Atan2(way.X, way.Y) * Maths.ToDegrees) * Maths.Clamp01(FacingEase * Clock.Delta);

    private bool IsHeld(MoveKeys key) => (Held & key) != 0;

    private int Axis(MoveKeys less, MoveKeys more) => (IsHeld(more) ? 1 : 0) - (IsHeld(less) ? 1 : 0);
}
