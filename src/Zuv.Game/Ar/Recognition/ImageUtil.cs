namespace Zuv.Game.Ar;

/// <summary>Pictures made ready for the classifier.</summary>
public static class ImageUtil
{
    /// <summary>Stretches the whole picture to the size, in place: nothing is cropped.</summary>
    public static void Scale(Texture picture, int width, int height)
    {
        if (picture.Width == width && picture.Height == height)
            return;
        using var scaled = new Disposable(GpuScale(picture, width, height));
        picture.SetPixels(width, height, scaled.Picture.Pixels);
    }

    /// <summary>A stretched copy of the picture, which the caller destroys.</summary>
    public static Texture GpuScale(Texture picture, int width, int height) => picture.Resized(width, height);

    public static PictureTensor TensorFromTexture(Texture picture, ImageDims dims)
    {
        Scale(picture, dims.InputSize, dims.InputSize);
        return ToTensor(picture, dims);
    }

    /// <summary>Red, green and blue of each pixel from the bottom row up, as (byte - mean) / std.</summary>
    public static PictureTensor ToTensor(Texture picture, ImageDims dims) =>
        PictureTensor.From(picture, dims.InputSize, dims.ImageMean, dims.ImageStd);

    public static Texture? TextureFromFile(string path) => Texture.Decode(File.ReadAllBytes(path));

    public static Texture? TextureFromBytes(byte[] bytes) => Texture.Decode(bytes);

    private readonly record struct Disposable(Texture Picture) : IDisposable
    {
        public void Dispose() => Picture.DestroyNow();
    }
}
