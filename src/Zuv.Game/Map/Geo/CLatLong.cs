using System.ComponentModel;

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

    protected virtual void OnPropertyChanged(string propertyName) => PropertyChanged?.Invoke(this, new(propertyName));
}
