namespace Zuv.Engine.Devices;

/// <summary>Which side of the phone is up.</summary>
public enum DeviceOrientation
{
    Portrait,
    PortraitUpsideDown,
    FaceUp,
    FaceDown,
}

/// <summary>How the phone is held.</summary>
public interface IGyroscope
{
    bool IsSupported { get; }
    bool Enabled { get; set; }

    /// <summary>
    /// In the sensor's right-handed frame, where the identity lies face up with its top to the north. A quarter turn about x
    /// times (x, y, -z, -w) is the rear camera's rotation in the world.
    /// </summary>
    Quaternion Attitude { get; }

    DeviceOrientation Orientation { get; }
}
