using SkiaSharp;

namespace Zuv.Engine.Devices;

/// <summary>
/// The phone's AR provider. Poses are in metres from where the phone was, and faced, when the session started.
/// The game reaches it through <see cref="ArSession"/> and the components beside it.
/// </summary>
public interface IArDevice
{
    ArState State { get; }
    TrackingLoss Loss { get; }
    Pose CameraPose { get; }

    /// <summary>Vertical, in degrees.</summary>
    float FieldOfView { get; }

    Task CheckAvailability();

    Task Install();

    void Start();

    void Stop();

    /// <summary>Forgets the surfaces; they are found again under new ids.</summary>
    void Reset();

    /// <summary>Puts what the camera sees into the texture, upright and in the screen's proportions, or a wider picture.</summary>
    void ReadPicture(Texture picture);

    /// <summary>
    /// Where the view lies in the last picture read: the mapping from its pixels to the view, which runs from 0 to 1
    /// across and down. Null while the picture is the view itself. A device that only turns can so show a part of a wider
    /// picture that it already has, which saves taking the view again.
    /// </summary>
    SKMatrix? PictureToView => null;

    /// <summary>Looks for more surfaces, and gives all that are known. One that changed is a new record with the old id.</summary>
    IReadOnlyList<Surface> FindSurfaces();

    /// <summary>Where a picture that looks like this one is in view.</summary>
    Pose? FindImage(Texture reference);
}
