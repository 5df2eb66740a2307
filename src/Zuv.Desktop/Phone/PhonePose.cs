namespace Zuv.Desktop.Phone;

/// <summary>Where the phone is and how it is held: the one pose behind location, compass, gyroscope and camera.</summary>
public sealed class PhonePose(double latitude, double longitude)
{
    private const double MetresPerDegree = 6_371_000 * Math.PI / 180;
    private const float SteepestPitch = 89;

    public double Latitude { get; private set; } = latitude;
    public double Longitude { get; private set; } = longitude;

    /// <summary>Metres covered on foot since launch.</summary>
    public double Walked { get; private set; }

    /// <summary>Degrees clockwise from north.</summary>
    public float Yaw
    {
        get;
        set => field = Maths.Repeat(value, 360);
    }

    /// <summary>Degrees by which the rear camera looks above the horizon; the ground is at negative angles.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, -SteepestPitch, SteepestPitch);
    }

    /// <summary>The rear camera's rotation in a world whose x is east and whose z is north.</summary>
    public Quaternion Rotation => Rotations.FromAngles(-Pitch, Yaw, 0);

    /// <summary>Answers whether a camera is open; the keys then walk slowly, and relative to the view.</summary>
    public Func<bool> IsCameraOpen { get; set; } = () => false;

    private double MetresPerDegreeEast => MetresPerDegree * Math.Cos(double.DegreesToRadians(Latitude));

    /// <summary>The metres east (x) and north (y) from here to a place nearby.</summary>
    public Vector2 OffsetTo(double latitude, double longitude) =>
        new((float)((longitude - Longitude) * MetresPerDegreeEast), (float)((latitude - Latitude) * MetresPerDegree));

    /// <summary>Walks so many metres east (x) and north (y).</summary>
    public void Walk(Vector2 metres)
    {
        Longitude += metres.X / MetresPerDegreeEast;
        Latitude = Math.Clamp(Latitude + (metres.Y / MetresPerDegree), -89, 89);
        Walked += metres.Length();
    }

    /// <summary>Puts the phone elsewhere without a step.</summary>
    public void Place(double latitude, double longitude) => (Latitude, Longitude) = (latitude, longitude);
}
