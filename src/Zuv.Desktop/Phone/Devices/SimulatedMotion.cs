namespace Zuv.Desktop.Phone;

/// <summary>The compass and the gyroscope, which report the phone's pose.</summary>
public sealed class SimulatedMotion(PhonePose pose) : ICompass, IGyroscope
{
    private bool _compassOn;
    private bool _gyroscopeOn;

    public bool HasGyroscope { get; set; } = true;
    public DeviceOrientation Orientation { get; set; }
    public float TrueHeading => _compassOn ? pose.Yaw : 0;

    public Quaternion Attitude
    {
        get
        {
            if (!_gyroscopeOn || !HasGyroscope)
                return Quaternion.Identity;
            var fromFaceUp = Rotations.FromAngles(-90, 0, 0) * pose.Rotation;
            return new(fromFaceUp.X, fromFaceUp.Y, -fromFaceUp.Z, -fromFaceUp.W);
        }
    }

    bool IGyroscope.IsSupported => HasGyroscope;

    bool ICompass.Enabled
    {
        get => _compassOn;
        set => _compassOn = value;
    }

    bool IGyroscope.Enabled
    {
        get => _gyroscopeOn;
        set => _gyroscopeOn = value;
    }
}
