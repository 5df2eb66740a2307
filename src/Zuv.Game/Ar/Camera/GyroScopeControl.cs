/*
 * Switches the gyroscope on at start, works out a reference rotation once in AttachGyro and gives
 * the camera its first pose. Each frame, OnUpdate combines that reference with the phone's
 * attitude, converts it as Gyro does and moves the camera part of the way there.
 */
namespace Zuv.Game.Ar;

/// <summary>Turns the AR camera with the phone, smoothly.</summary>
public sealed class GyroScopeControl : Component
{
    /// <summary>
    /// The share of the remaining turn made in each frame: 0.7 of it is left after one frame and
    /// about 0.17 after five. It counts frames, not time, so a higher frame rate follows faster.
    /// </summary>
    private const float lowPassFilterFactor = 0.3f;

    public Camera? arCamera;

    private bool _gyroEnabled = true;
    /// <summary>
    /// Makes the first update start from the target itself, so the camera does not swing in from
    /// its old pose.
    /// </summary>
    private bool init = true;
    private Quaternion baseIdentity = Quaternion.Identity;
    private Quaternion cameraBase = Quaternion.Identity;
    private Quaternion calibration = Quaternion.Identity;
    private Quaternion baseOrientation = Quaternion.Identity;
    private Quaternion baseOrientationRotationFix = Quaternion.Identity;
    private Quaternion referanceRotation = Quaternion.Identity;

    public bool gyroEnabled
    {
        get => _gyroEnabled;
        set => _gyroEnabled = value;
    }

    private static IGyroscope? Device => Runtime.FindDevice<IGyroscope>();

    private static Quaternion Attitude => Device?.Attitude ?? Quaternion.Identity;

    protected override void OnStart()
    {
        // Has to come before AttachGyro, which already reads the attitude.
        if (Device is { IsSupported: true } gyro)
            gyro.Enabled = true;
        AttachGyro();
    }

    protected override void OnUpdate()
    {
        // While switched off, the camera keeps its last rotation.
        if (!_gyroEnabled || arCamera is null)
            return;
        var target = Gyro.Convert(referanceRotation * Attitude);
        var start = init ? target : arCamera.Transform.Rotation;
        arCamera.Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(start, target, lowPassFilterFactor));
        init = false;
    }

    private void AttachGyro()
    {
        baseOrientation = baseOrientationRotationFix * baseIdentity;
        var level = Vector3.Transform(-Vector3.UnitZ, Attitude) with { Z = 0 };
        if (level.LengthSquared() < 9.9999994e-11f)
            calibration = Quaternion.Identity;
        var forward = Transform.Forward with { Y = 0 };
        if (forward.LengthSquared() < 9.9999994e-11f)
            cameraBase = Quaternion.Identity;
        // Built from the two values set above, so it must follow them; OnUpdate reuses it without
        // working it out again.
        referanceRotation = Quaternion.Inverse(baseOrientation) * Quaternion.Inverse(calibration);
        if (_gyroEnabled && arCamera is not null)
            arCamera.Transform.Rotation = cameraBase * (Gyro.Convert(referanceRotation * Attitude) * baseOrientationRotationFix);
    }
}
