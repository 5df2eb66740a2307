/*
 * Draws QR codes in chosen greys into a camera-sized frame and checks that the decoder reads them,
 * or gives null where there is none. Frame builds the pixels in the bottom-up layout of a texture,
 * so the decoder gets them as it would from a camera.
 */
using ZXing;
using ZXing.QrCode;

namespace Zuv.Tests;

public sealed class QrDecoderTests
{
    private const string Code = "3f2b8c1e-7a44-4d0b-9e55-0c6d1a2b3c4d";

    /// <summary>Codes printed faint, held close or far, in a camera's frame: the ink's and the card's share of black.</summary>
    [Theory]
    [InlineData(35, 0, 480)]
    [InlineData(50, 20, 480)]
    [InlineData(65, 30, 480)]
    [InlineData(35, 10, 200)]
    [InlineData(100, 0, 370)]
    public void FaintCodesAreRead(int ink, int card, int size)
    {
        var (pixels, width, height) = Frame(Code, size, Grey(ink), Grey(card));
        Assert.Equal(Code, new QrDecoder().Decode(pixels, width, height));
    }

    [Fact]
    public void AFrameWithoutACodeGivesNothing()
    {
        var (pixels, width, height) = Frame(Code, 0, Grey(50), Grey(0));
        Assert.Null(new QrDecoder().Decode(pixels, width, height));
    }

    /// <summary>
    /// Turns a share of black into a level by whole-number division: 35 gives 255 * 65 / 100 = 165,
    /// and 0 gives 255, white.
    /// </summary>
    private static byte Grey(int blackPercent) => (byte)(255 * (100 - blackPercent) / 100);

    /// <summary>A 640 by 480 frame, laid out as a texture's, with the code in its middle on a mid-grey ground.</summary>
    private static (byte[], int, int) Frame(string text, int size, byte ink, byte card)
    {
        const int width = 640, height = 480;
        // A size of 0 means no code at all, and the whole frame then stays grey.
        var modules = size > 0 ? new QRCodeWriter().encode(text, BarcodeFormat.QR_CODE, size, size) : null;
        var (left, top) = ((width - size) / 2, (height - size) / 2);
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (column, row) = (x - left, y - top);
                var onCard = modules is not null && column >= 0 && row >= 0 && column < size && row < size;
                var shade = !onCard ? (byte)120 : modules![column, row] ? ink : card;
                // The top row of the picture goes last: y = 0 lands in row 479. A code written the
                // other way up would reach the decoder mirrored.
                var at = (((height - 1 - y) * width) + x) * 4;
                pixels.AsSpan(at, 4).Fill(shade);
                // The fill above put the shade into all four bytes, so alpha is set back to
                // opaque.
                pixels[at + 3] = 255;
            }
        }

        return (pixels, width, height);
    }
}
