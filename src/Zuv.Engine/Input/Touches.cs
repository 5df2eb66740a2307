namespace Zuv.Engine.Input;

/// <summary>The fingers on the screen in this frame. The host reports them; the left mouse button is finger 0.</summary>
public static class Touches
{
    private const float PinchSettleSeconds = 0.25f;
    private const float PinchPerNotch = 1.15f;

    private static readonly List<Touch> Current = [];
    private static readonly Queue<Touch> Reported = [];
    private static float _reportedWheel;
    private static float _lastWheelTime = float.NegativeInfinity;

    public static IReadOnlyList<Touch> All => Current;
    public static int Count => Current.Count;

    /// <summary>Whether fingers after the first are felt.</summary>
    public static bool MultiTouch { get; set; } = true;

    /// <summary>Where finger 0 is or hovers.</summary>
    public static Vector2 Position { get; private set; } = new(-1);

    public static bool WentDown => Current is [{ Phase: TouchPhase.Began }, ..];
    public static bool IsDown => Current is [{ IsOver: false }, ..];
    public static bool WentUp => Current is [{ IsOver: true }, ..];

    /// <summary>Notches of the wheel in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The wheel as a pinch: by how much the fingers spread in this frame.</summary>
    public static float PinchScale => MathF.Pow(PinchPerNotch, Wheel);

    /// <summary>True until the wheel has settled.</summary>
    public static bool IsPinching => Clock.Time - _lastWheelTime < PinchSettleSeconds;

    public static void Press(Vector2 position, int id = 0) => Reported.Enqueue(new(id, position, default, TouchPhase.Began));

    /// <summary>Moves a finger, or the hovering pointer while finger 0 is up.</summary>
    public static void Move(Vector2 position, int id = 0) => Reported.Enqueue(new(id, position, default, TouchPhase.Moved));

    public static void Release(Vector2 position, int id = 0) => Reported.Enqueue(new(id, position, default, TouchPhase.Ended));

    public static void TurnWheel(float notches) => _reportedWheel += notches;

    internal static void BeginFrame()
    {
        Current.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < Current.Count; i++)
            Current[i] = Current[i] with { Delta = default, Phase = TouchPhase.Still };
        while (Reported.TryPeek(out var report) && TryApply(report))
            Reported.Dequeue();

        (Wheel, _reportedWheel) = (_reportedWheel, 0);
        if (Wheel != 0)
            _lastWheelTime = Clock.Time;
    }

    /// <summary>False when the report must wait a frame, so that every press, last move and release is seen.</summary>
    private static bool TryApply(Touch report)
    {
        var index = IndexOf(report.Id);
        if (index >= 0)
        {
            var touch = Current[index];
            if (touch.IsOver || touch.Phase == TouchPhase.Began || (touch.Phase == TouchPhase.Moved && report.IsOver))
                return false;
            var phase = report.IsOver ? report.Phase : TouchPhase.Moved;
            Current[index] = report with { Delta = touch.Delta + report.Position - touch.Position, Phase = phase };
        }
        else if (report.Phase == TouchPhase.Began && (MultiTouch || Current.Count == 0))
        {
            Current.Add(report);
        }

        if (report.Id == 0)
            Position = report.Position;
        return true;
    }

    private static int IndexOf(int id)
    {
        var index = Current.Count - 1;
        while (index >= 0 && Current[index].Id != id)
            index--;
        return index;
    }
}
