using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuv.Bench;

/// <summary>
/// Media as mission authors upload them, made afresh for each run: photos as a phone takes them, with the grain and the
/// gradients that keep their files large, as JPEGs or as the 16-bit PNGs that photo editors write, and long stereo
/// recordings, encoded by Debian's lame and vorbis-tools.
/// </summary>
internal static class MediaFiles
{
    private const int SampleRate = 44100;

    /// <summary>A photo of that size, as JPEG or PNG after the path's extension, which the seed makes different from the others.</summary>
    public static void WritePhoto(string path, int width, int height, int seed)
    {
        using var bitmap = Photo(width, height, seed);
        using var data = Path.GetExtension(path) == ".png" ? DeepPng(bitmap, seed) : bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private static SKBitmap Photo(int width, int height, int seed)
    {
        var random = new Random(seed);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using (var canvas = new SKCanvas(bitmap))
        {
            SKColor Hue() => SKColor.FromHsv(random.Next(360), 30 + random.Next(50), 40 + random.Next(55));
            using var sky = SKShader.CreateLinearGradient(new(0, 0), new(width * 0.3f, height), [Hue(), Hue(), Hue()],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = sky };
            canvas.DrawRect(0, 0, width, height, paint);
            paint.Shader = null;
            paint.IsAntialias = true;
            for (var i = 0; i < 60; i++)
            {
                paint.Color = Hue().WithAlpha((byte)(60 + random.Next(120)));
                canvas.DrawCircle(random.Next(width), random.Next(height), (width / 40) + random.Next(width / 6), paint);
            }
        }

        // The sensor's grain, which JPEG cannot squeeze away.
        var pixels = bitmap.GetPixelSpan();
        var grain = new byte[pixels.Length];
        random.NextBytes(grain);
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (i & 3) == 3 ? (byte)255 : (byte)Math.Clamp(pixels[i] + ((grain[i] - 128) >> 3), 0, 255);
        return bitmap;
    }

    /// <summary>The photo with 16 bits to each colour, whose lower bits carry grain of their own, as a PNG without alpha.</summary>
    private static SKData DeepPng(SKBitmap photo, int seed)
    {
        var random = new Random(seed);
        using var deep = new SKBitmap(photo.Width, photo.Height, SKColorType.Rgba16161616, SKAlphaType.Opaque);
        var from = photo.GetPixelSpan();
        var to = MemoryMarshal.Cast<byte, ushort>(deep.GetPixelSpan());
        var grain = new byte[from.Length];
        random.NextBytes(grain);
        for (var i = 0; i < from.Length; i++)
            to[i] = (i & 3) == 3 ? ushort.MaxValue : (ushort)((from[i] << 8) | grain[i]);

        // Quick to write, and as large as an editor's file of such a photo.
        using var pixels = deep.PeekPixels();
        return pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, 1))!;
    }

    /// <summary>A stereo recording of that many seconds, as MP3 or Ogg Vorbis after the path's extension.</summary>
    public static void WriteRecording(string path, int seconds, int seed)
    {
        var raw = Path.ChangeExtension(path, ".raw");
        File.WriteAllBytes(raw, MemoryMarshal.AsBytes(Stereo(seconds, seed).AsSpan()).ToArray());
        try
        {
            string[] arguments = Path.GetExtension(path) == ".mp3"
                ? ["--quiet", "-r", "-s", "44.1", "--bitwidth", "16", "--signed", "--little-endian", "-m", "j", raw, path]
                : ["--quiet", "--raw", "--raw-chan=2", $"--raw-rate={SampleRate}", "--quality=4", "-o", path, raw];
            Encode(Path.GetExtension(path) == ".mp3" ? "lame" : "oggenc", arguments);
        }
        finally
        {
            File.Delete(raw);
        }
    }

    /// <summary>Birdsong of a sort over a brook: chirps that wander in pitch and between the ears, over noise.</summary>
    private static short[] Stereo(int seconds, int seed)
    {
        var random = new Random(seed);
        var samples = new short[seconds * SampleRate * 2];
        var (phase, brook) = (0.0, 0f);
        for (var frame = 0; frame < samples.Length / 2; frame++)
        {
            var time = (double)frame / SampleRate;
            var chirp = Math.Max(0, Math.Sin(time * Math.Tau * (0.7 + (seed % 3 * 0.2))));
            phase += Math.Tau * (2200 + (900 * Math.Sin(time * 9))) / SampleRate;
            brook = (brook * 0.97f) + ((float)(random.NextDouble() - 0.5) * 0.2f);
            var call = Math.Sin(phase) * chirp * chirp * 0.4;
            var pan = 0.5 + (0.4 * Math.Sin(time * 0.3));
            samples[frame * 2] = (short)((call * (1 - pan) + brook) * short.MaxValue);
            samples[(frame * 2) + 1] = (short)((call * pan + brook) * short.MaxValue);
        }

        return samples;
    }

    private static void Encode(string encoder, string[] arguments)
    {
        try
        {
            // Its warnings are of no use here, and told only when it fails.
            using var process = Process.Start(new ProcessStartInfo(encoder, arguments) { RedirectStandardError = true })!;
            var told = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new IOException($"{encoder} failed with code {process.ExitCode}: {told}");
        }
        catch (Win32Exception failure)
        {
            throw new IOException($"The bench needs {encoder}: apt-get install lame vorbis-tools", failure);
        }
    }
}
