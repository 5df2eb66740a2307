namespace Zuv.Engine.Devices;

/// <summary>A network's input of the shape (1, size, size, 3): red, green and blue of each pixel, bottom row first.</summary>
public sealed record PictureTensor(int Size, float[] Values)
{
    /// <summary>Stretches the whole picture to a square, as it lies, and gives each byte as (byte - mean) / spread.</summary>
    public static PictureTensor From(Texture picture, int size, float mean = 0, float spread = 255)
    {
        var square = picture.Width == size && picture.Height == size ? picture : picture.Resized(size, size);
        var pixels = square.Pixels;
        var values = new float[size * size * 3];
        for (var i = 0; i < values.Length; i++)
            values[i] = (pixels[(i / 3 * 4) + (i % 3)] - mean) / spread;
        return new PictureTensor(size, values);
    }
}
