/*
 * Synthesises four animal calls from tones and noise and writes each as an Ogg file. Run takes a
 * Sound from each method, encodes it and hands the bytes to the repository. Times are in seconds
 * from the start of the clip, so a note that is moved or added should still end within the length
 * given to its Sound.
 */
namespace Zuv.Samples;

/// <summary>The calls of the sound matcher, shaped after each animal's pitch and rhythm.</summary>
internal sealed class AnimalCalls : IGenerator
{
    public string Name => "calls";

    public void Run(Repository repository)
    {
        repository.Write("samples/media/sounds/owl.ogg", GreatHornedOwl().ToOgg());
        repository.Write("samples/media/sounds/chickadee.ogg", Chickadee().ToOgg(peak: 0.3));
        repository.Write("samples/media/sounds/cricket.ogg", Cricket().ToOgg(peak: 0.25));
        repository.Write("samples/media/sounds/woodpecker.ogg", Woodpecker().ToOgg());
    }

    private static Sound GreatHornedOwl()
    {
        var sound = new Sound(3.4);
        foreach (var (at, length) in new[] { (0.1, 0.3), (0.58, 0.12), (0.76, 0.42), (1.5, 0.5), (2.3, 0.55) })
        {
            sound.Tone(at, length, 365, glideTo: 325, overtones: [0.12, 0.03]).Noise(at, length, cutOff: 500, gain: 0.12);
        }

        return sound.Echo(0.13, 0.22);
    }

    /// <summary>
    /// The second note starts 0.1 after the first ends, and the third 0.01 before the second ends,
    /// so those two run together.
    /// </summary>
    private static Sound Chickadee()
    {
        var sound = new Sound(3.2);
        foreach (var at in new[] { 0.1, 1.8 })
        {
            sound.Tone(at, 0.38, 4050, glideTo: 3850).Tone(at + 0.48, 0.2, 3400).Tone(at + 0.67, 0.22, 3380, gain: 0.85);
        }

        return sound.Echo(0.09, 0.18);
    }

    private static Sound Cricket()
    {
        var sound = new Sound(3);
        for (var chirp = 0; chirp < 7; chirp++)
        {
            for (var pulse = 0; pulse < 4; pulse++)
            {
                // Pulses of 0.022 start 0.034 apart, which leaves short gaps, and grow from 0.6 to
                // 0.99 in gain.
                sound.Tone(0.1 + chirp * 0.4 + pulse * 0.034, 0.022, 4700, glideTo: 4450, gain: 0.6 + pulse * 0.13);
            }
        }

        return sound;
    }

    private static Sound Woodpecker()
    {
        var sound = new Sound(3.2);
        foreach (var roll in new[] { 0.1, 1.8 })
        {
            for (var knock = 0; knock < 16; knock++)
            {
                // The divisors must stay doubles, or whole-number division would put each knock at
                // the roll's start. The last knock comes 15 / 17 = 0.88 after the first, at a gain
                // of 0.375.
                var (at, gain) = (roll + knock / 17.0, 1 - knock / 24.0);
                sound.Tone(at, 0.05, 820, glideTo: 700, gain, Sound.Strike, [0.5, 0.2]).Noise(at, 0.02, 3000, gain, Sound.Strike);
            }
        }

        return sound.Echo(0.16, 0.2);
    }
}
