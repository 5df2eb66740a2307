namespace Zuv.Engine.Devices;

/// <summary>Where the phone points.</summary>
public interface ICompass
{
    bool Enabled { get; set; }

    /// <summary>Degrees clockwise from north; 0 while the compass is off.</summary>
    float TrueHeading { get; }
}
