using System.ComponentModel;
using System.Globalization;

namespace Zuv.Game.Map;

/// <summary>A latitude and longitude in degrees that tells its listeners of every write.</summary>
public class CLatLong : INotifyPropertyChanged
{
    public bool translationApplied;

    public CLatLong()
    {
    }

    public CLatLong(float latitude, float longitude) => (lat, lng) = (latitude, longitude);

    public CLatLong(double latitude, double longitude) : this((float)latitude, (float)longitude)
    {
    }

    /// <summary>Reads "lat,lng"; anything else gives (0, 0).</summary>
    public CLatLong(string? location)
    {
        if (location?.Split(',') is [var north, var east] && TryParse(north, out var latitude)
            && TryParse(east, out var longitude))
            (lat, lng) = (latitude, longitude);
    }

    public event PropertyChangedEventHandler? PropertyChanged;

    public float lat
    {
        get;
        set
        {
            field = value;
            OnPropertyChanged(nameof(lat));
        }
    }

    public float lng
    {
        get;
        set
        {
            field = value;
            OnPropertyChanged(nameof(lng));
        }
    }

    public Vector2 Vec2 => new(lat, lng);

    /// <summary>Degrees clockwise from where the phone points; 0 without a target or a compass.</summary>
    public float GetAngleTo(CLatLong? ll)
    {
        if (ll is null || Runtime.FindDevice<ICompass>() is not { } compass)
            return 0;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(compass.TrueHeading));
        return ClockwiseAngle(new(sin, cos), ll);
    }

    /// <summary>Degrees clockwise from north, on the flat plane of latitude and longitude.</summary>
    public float GetHeadingTo(CLatLong ll) => ClockwiseAngle(Vector2.UnitY, ll);

    /// <summary>Adds the hub's translation vector, at most once.</summary>
    public CLatLong ApplyTranslationVector() => translationApplied ? this : Translate(1);

    /// <summary>Takes the hub's translation vector off, whether or not it was added.</summary>
    public CLatLong ApplyReverseTranslationVector() => Translate(-1);

    public override string ToString() =>
        FormattableString.Invariant($"[CLatLong: Vec2=({lat:F2}, {lng:F2}), lat={lat}, lng={lng}]");

    protected virtual void OnPropertyChanged(string propertyName) => PropertyChanged?.Invoke(this, new(propertyName));

    private static bool TryParse(string text, out float degrees) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out degrees);

    private CLatLong Translate(int sign)
    {
        var shift = sign * (ZUVManager.instance?.TranslationVector ?? default);
        (translationApplied, lat, lng) = (sign > 0, lat + shift.X, lng + shift.Y);
        return this;
    }

    private float ClockwiseAngle(Vector2 reference, CLatLong target)
    {
        var offset = new Vector2(target.lng - lng, target.lat - lat);
        if (offset.Length() <= 0.00001f)
            return 0;
        var direction = Vector2.Normalize(offset);
        var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(direction, reference), -1, 1)));
        return (direction.X * reference.Y) - (direction.Y * reference.X) >= 0 ? angle : 360 - angle;
    }
}
