namespace Zuv.Engine.Devices;

/// <summary>The pictures that an <see cref="ArImageTracker"/> looks for.</summary>
public sealed class ImageLibrary
{
    private const int KeptSize = 96;

    private readonly List<ReferenceImage> _images = [];

    public bool IsMutable { get; init; } = true;
    public IReadOnlyList<ReferenceImage> Images => _images;

    /// <summary>A job that ends in a later frame, with false if the picture is too plain to track and was left out.</summary>
    /// <exception cref="InvalidOperationException">The library is not mutable, or the picture is destroyed.</exception>
    public Task<bool> Add(Texture picture, string name, float width)
    {
        if (!IsMutable || picture.IsDestroyed)
            throw new InvalidOperationException($"The image '{name}' cannot be added to the library.");
        return Validate(new ReferenceImage(name, picture.Resized(KeptSize, KeptSize), width));
    }

    private async Task<bool> Validate(ReferenceImage image)
    {
        await Clock.NextFrame();
        if (new Likeness(image.Picture).IsPlain)
            return false;
        _images.Add(image);
        return true;
    }
}
