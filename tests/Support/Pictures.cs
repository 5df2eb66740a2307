/*
 * Builds a PNG by hand: signature, header, compressed rows and end mark, each chunk framed with
 * its length and checksum. The rows are all zeros, so they compress well.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Zuv.Tests;

/// <summary>Picture files made in memory, for sizes that no committed file should have.</summary>
public static class Pictures
{
    /// <summary>A black PNG of one bit a pixel, which stays small at any size.</summary>
    public static byte[] BlankPng(int width, int height)
    {
        // After the two sizes come bit depth 1 and colour type 0, greyscale; the last three bytes
        // stay zero for the default methods and no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (1, 0);

        // Each row is a filter byte plus its bits rounded up to whole bytes: a width of 10 takes 1
        // + 2 = 3 bytes.
        var rows = new byte[height * (1 + ((width + 7) / 8))];
        using var packed = new MemoryStream();
        // The block closes the compressor before the bytes are read, as closing writes the last
        // data and the checksum.
        using (var deflate = new ZLibStream(packed, CompressionLevel.Fastest))
            deflate.Write(rows);

        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        // The checksum covers type and data, but the length counts the data alone.
        var body = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        file.Write(body);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(body));
        file.Write(number);
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }

        return ~crc;
    }
}
