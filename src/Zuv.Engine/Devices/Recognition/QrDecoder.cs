using ZXing;
using ZXing.Common;

namespace Zuv.Engine.Devices;

/// <summary>Finds a QR code in a picture. One decoder serves one thread at a time.</summary>
public sealed class QrDecoder
{
    private readonly BarcodeReaderGeneric _reader = Reader(null);

    // Thresholds taken over the whole picture find faint codes, whose modules the local thresholds take for paper.
    private readonly BarcodeReaderGeneric _faintReader = Reader(source => new GlobalHistogramBinarizer(source));

    /// <summary>The code's text, or null. The pixels are laid out as a <see cref="Texture"/>'s.</summary>
    public string? Decode(ReadOnlySpan<byte> pixels, int width, int height)
    {
        // Read in the order given, bottom-up rows would be the code's mirror image.
        var grey = new byte[width * height];
        for (var row = 0; row < height; row++)
        {
            var line = pixels.Slice((height - 1 - row) * width * 4, width * 4);
            for (var x = 0; x < width; x++)
                grey[(row * width) + x] = (byte)((line[x * 4] + (2 * line[(x * 4) + 1]) + line[(x * 4) + 2]) / 4);
        }

        var source = new RGBLuminanceSource(grey, width, height, RGBLuminanceSource.BitmapFormat.Gray8);
        return (_reader.Decode(source) ?? _faintReader.Decode(source))?.Text;
    }

    private static BarcodeReaderGeneric Reader(Func<LuminanceSource, Binarizer>? binarizer) => new(null, binarizer, null)
    {
        AutoRotate = true,
        Options = { PossibleFormats = [BarcodeFormat.QR_CODE], TryHarder = true, TryInverted = true },
    };
}
