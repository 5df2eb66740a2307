namespace Zuv.Game.Ar;

/// <summary>Turns its object with the phone while the live camera shows, and holds it still otherwise.</summary>
public sealed class Gyro : Component
{
    public bool gyroEnabled;

    private IGyroscope? gyro;

    // A view that was playing before this started still needs the camera's quarter turn.
    private Quaternion _origin = Rotations.FromAngles(90, 0, 0);

    internal static Quaternion Convert(Quaternion q) => new(q.X, q.Y, -q.Z, -q.W);

    protected override void OnStart()
    {
        gyroEnabled = EnableGyro();
        WebcamScript.WebcamStarted += OnWebcamStarted;
        WebcamScript.WebcamStopped += OnWebcamStopped;
    }

    /// <summary>Takes the phone's pose now, as every frame does.</summary>
    public void Follow() => Transform.Rotation = ARManager.IsCamEnabled && gyroEnabled && gyro is not null
        ? _origin * Convert(gyro.Attitude)
        : Quaternion.Identity;

    protected override void OnUpdate() => Follow();

    protected override void OnDestroy()
    {
        WebcamScript.WebcamStarted -= OnWebcamStarted;
        WebcamScript.WebcamStopped -= OnWebcamStopped;
    }

    private bool EnableGyro()
    {
        if (Runtime.FindDevice<IGyroscope>() is not { IsSupported: true } device)
            return false;
        gyro = device;
        gyro.Enabled = true;
        return true;
    }

    private void OnWebcamStarted(CameraFeed? feed)
    {
        gyroEnabled = EnableGyro();
        _origin = Rotations.FromAngles(90, 0, 0);
    }

    private void OnWebcamStopped(CameraFeed? feed) => gyroEnabled = false;
}
