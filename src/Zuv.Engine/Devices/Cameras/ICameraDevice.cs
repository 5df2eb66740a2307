namespace Zuv.Engine.Devices;

/// <summary>One of the phone's cameras. The default value is no camera.</summary>
public readonly record struct CameraLens(string Name, bool FacesUser);

/// <summary>The phone's cameras. The game reads them through a <see cref="CameraFeed"/>.</summary>
public interface ICameraDevice
{
    /// <summary>The rear camera comes first.</summary>
    IReadOnlyList<CameraLens> Lenses { get; }

    ICameraStream Open(CameraLens lens, int width, int height);
}
