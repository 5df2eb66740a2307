namespace Zuv.Game.Map;

/// <summary>Pans and zooms the mission map.</summary>
public class MapTouchCamera : Component
{
    public float lerpSpeed = 1;
    public float minX = float.NegativeInfinity;
    public float maxX = float.PositiveInfinity;
    public float minY = float.NegativeInfinity;
    public float maxY = float.PositiveInfinity;

    private Vector3 _destination;
    private Vector3 _start;
    private double _startTime;
    private float _length;
    private bool _moving;

    public static bool IsAllowed => true;

    public void LockCam()
    {
    }

    public void UnlockCam()
    {
    }

    /// <summary>Glides there; a wider view glides faster.</summary>
    public void LerpCamera(Vector3 destination)
    {
        (_destination, _startTime, _start) = (destination, Clock.ExactTime, Transform.Position);
        _length = Vector3.Distance(_start, destination);
        _moving = _length > 1;
    }

    protected override void OnUpdate()
    {
        if (!_moving)
            return;
        var position = Transform.Position;
        if (Vector3.Distance(position, _destination) < 0.1f
            || position.X < minX || position.X > maxX || position.Y < minY || position.Y > maxY)
        {
            Transform.Position = _destination;
            _moving = false;
            return;
        }

        var fieldOfView = Get<Camera>()?.FieldOfView ?? 60;
        var t = Math.Clamp((float)(Clock.ExactTime - _startTime) * lerpSpeed * fieldOfView / _length, 0, 1);
        Transform.Position = Vector3.Lerp(_start, _destination, t * t * (3 - (2 * t)));
    }
}
