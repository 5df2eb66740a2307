using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zuv.Samples;

/// <summary>Encodes 16-bit mono samples as Ogg Vorbis with oggenc, from Debian's vorbis-tools.</summary>
internal static class OggEncoder
{
    public static byte[] Encode(short[] samples, int rate)
    {
        using var encoder = Start(rate);
        using var output = new MemoryStream();
        var reading = encoder.StandardOutput.BaseStream.CopyToAsync(output);
        encoder.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        encoder.StandardInput.Close();
        reading.Wait();
        encoder.WaitForExit();
        return encoder.ExitCode == 0 ? output.ToArray() : throw new IOException($"oggenc failed with code {encoder.ExitCode}.");
    }

    private static Process Start(int rate)
    {
        // A fixed serial number keeps the bytes the same from one build to the next.
        string[] arguments = ["--quiet", "--raw", "--raw-chan=1", $"--raw-rate={rate}", "--quality=3", "--serial=1", "-"];
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
        }
        catch (Win32Exception failure)
        {
            throw new IOException("Sounds need oggenc: apt-get install vorbis-tools", failure);
        }
    }
}
