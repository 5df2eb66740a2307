namespace Zuv.Engine.Devices;

/// <summary>An open camera; disposing of it closes it.</summary>
public interface ICameraStream : IDisposable
{
    /// <summary>The degrees by which a frame must be turned clockwise to stand upright.</summary>
    int RotationAngle { get; }

    bool IsUpsideDown { get; }

    /// <summary>Puts the newest frame into the texture, unless that is the one that it gave last.</summary>
    void Read(Texture frame);
}
