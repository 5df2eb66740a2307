/*
 * Each late update finds the target's quarter of the screen, glides the arrow towards a point
 * beside the target and turns it to face the target. StartLerp records a glide, when the quarter
 * changes or a target has moved away from an arrow at rest, and PositionFlashlight carries it out.
 * Call SetOffset after the start, when the beam's length is known. Set a target before the first
 * late update, as PointAt destroys an arrow that has none.
 */
namespace Zuv.Game.Ui;

/// <summary>An arrow with a beam that stays beside its target, on the side of the screen's centre, and points at it.</summary>
public sealed class FlashlightArrow : Component
{
    private const float Near = 0.1f;

    /// <summary>In radians, which puts the arrow some 58 degrees off the horizontal.</summary>
    private const float OffsetAngle = 45;

    /// <summary>Pixels a second.</summary>
    public float lerpSpeed = 1;

    public float rotSpeed = 5;
    public float beamTurnOnTimer = 3;
    public SceneObject? targetObject;
    public SceneObject? flashlightBeam;

    private float _offsetBuffer;
    private float _beamLength;
    private Vector2 _lerpStart;
    private Vector2 _lerpDest;
    private Vector2 _screenCenter;
    private float _lerpStartTime;
    private float _lerpDistance;
    private bool _isLerping;
    /// <summary>
    /// At -1 no quarter is known yet, so the first target starts a glide.
    /// </summary>
    private int _quadrant = -1;
    private Tween? _beamFade;

    private Picture? Beam => flashlightBeam.OrNull()?.Get<Picture>();

    /// <summary>From the target to the arrow. Quadrants count from the upper left, row by row.</summary>
    private Vector2 Offset => _quadrant < 0 ? default : new Vector2(
        XOffset(_offsetBuffer, OffsetAngle) * (_quadrant % 2 == 0 ? 1 : -1),
        YOffset(_offsetBuffer, OffsetAngle) * (_quadrant < 2 ? -1 : 1));

    /// <summary>
    /// For h = 100 and 45 radians this gives about 53, and YOffset about 85. Offset adds the signs:
    /// a target at the upper left has the arrow 53 to its right and 85 below.
    /// </summary>
    public static float XOffset(float h, float angle) => MathF.Cos(angle) * h;

    public static float YOffset(float h, float angle) => MathF.Sin(angle) * h;

    public void SetTarget(SceneObject? target)
    {
        targetObject = target;
        TurnOnBeam();
    }

    public void SetOffset(float offset) => _offsetBuffer = _beamLength + offset;

    public void TurnOnBeam()
    {
        // Two fades at once would both write the alpha; the new one goes on from the present
        // value.
        _beamFade?.Cancel();
        if (Beam is { } beam)
            _beamFade = Tween.Value(beam.Object, beam.Alpha, 1, beamTurnOnTimer, alpha => beam.Alpha = alpha);
    }

    public void TurnOffBeam()
    {
        _beamFade?.Cancel();
        Beam?.Alpha = 0;
    }

    public void DebugKey()
    {
        if (Keyboard.WasPressed(Key.T))
            TurnOnBeam();
    }

    public void StartLerp(Vector2 destination)
    {
        (_lerpStart, _lerpDest, _lerpStartTime) = (Transform.Position.XY(), destination, Clock.Time);
        _lerpDistance = Vector2.Distance(_lerpStart, _lerpDest);
        _isLerping = true;
    }

    public void PositionFlashlight()
    {
        var position = Transform.Position.XY();
        if (_isLerping)
        {
            // Within Near of the end, a share of 1 puts the arrow exactly there, so a glide of no
            // length ends at once. At a lerpSpeed of 100, 200 pixels take 2 seconds.
            _isLerping = Vector2.Distance(position, _lerpDest) >= Near;
            var share = _isLerping ? Ease.InOut(Maths.InverseLerp(0, _lerpDistance, (Clock.Time - _lerpStartTime) * lerpSpeed)) : 1;
            Transform.Position = new Vector3(Vector2.Lerp(_lerpStart, _lerpDest, share), 0);
        }
        else if (targetObject.Exists() && Vector2.Distance(position, Beside(targetObject)) > Near)
        {
            // Reached only at rest: a glide under way keeps its destination unless the quarter
            // changes.
            StartLerp(Beside(targetObject));
        }
    }

    public void PointAt(SceneObject? target)
    {
        if (!target.Exists())
        {
            Object.Destroy();
            return;
        }

        var way = target.Transform.Position - Transform.Position;
        // The arrow points up when unturned: a target straight above gives 90 + 270 = 360, no
        // turn, and one to the right gives 270, a quarter turn clockwise.
        var wanted = Rotations.About(Vector3.UnitZ, (MathF.Atan2(way.Y, way.X) * Maths.ToDegrees) + 270);
        // At a rotSpeed of 5, a frame of 0.02 seconds covers a tenth of the remaining turn; the
        // clamp stops a long frame from overshooting.
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, wanted, Maths.Clamp01(Clock.Delta * rotSpeed));
    }

    protected override void OnStart()
    {
        _screenCenter = new Vector2(Display.Width / 2, Display.Height / 2);
        _beamLength = (flashlightBeam?.Transform as UiRect)?.Height ?? 0;

        // A target that was set before the start has begun to turn the beam on, and that goes on.
        Beam?.Alpha = 0;
    }

    protected override void OnLateUpdate()
    {
        if (targetObject.Exists() && QuadrantOf(targetObject.Transform.Position) is var quadrant && quadrant != _quadrant)
        {
            // Must be set before Beside is called, because Offset reads it.
            _quadrant = quadrant;
            StartLerp(Beside(targetObject));
        }

        PositionFlashlight();
        PointAt(targetObject);
    }

    private int QuadrantOf(Vector3 point) => (point.X < _screenCenter.X ? 0 : 1) + (point.Y >= _screenCenter.Y ? 0 : 2);

    private Vector2 Beside(SceneObject target) => target.Transform.Position.XY() + Offset;
}
