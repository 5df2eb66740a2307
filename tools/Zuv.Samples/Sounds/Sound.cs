namespace Zuv.Samples;

/// <summary>A small mono synthesiser: lay tones and noises on a track, then encode it. Times are in seconds.</summary>
internal sealed class Sound(double seconds)
{
    public const int Rate = 32000;

    private readonly double[] _samples = new double[(int)(seconds * Rate)];
    private readonly Random _random = new(1);

    /// <summary>Rises and falls softly, like a whistle.</summary>
    public static double Swell(double progress) => Math.Pow(Math.Sin(Math.PI * progress), 0.7);

    /// <summary>Starts at once and rings out, like a bell or a knock.</summary>
    public static double Strike(double progress) => Math.Min(1, progress * 80) * Math.Exp(-5 * progress) * (1 - progress);

    /// <summary>The frequency of a MIDI note; 69 is the A at 440 Hz.</summary>
    public static double Note(int number) => 440 * Math.Pow(2, (number - 69) / 12.0);

    /// <summary>Adds a tone that may glide to another pitch. Overtones are the strengths of the 2nd, 3rd … harmonics.</summary>
    public Sound Tone(
        double at,
        double length,
        double hertz,
        double? glideTo = null,
        double gain = 1,
        Func<double, double>? envelope = null,
        double[]? overtones = null)
    {
        var phase = 0.0;
        double[] harmonics = [1, .. overtones ?? []];
        return Add(at, length, gain, envelope ?? Swell, progress =>
        {
            phase += Math.Tau * double.Lerp(hertz, glideTo ?? hertz, progress) / Rate;
            return harmonics.Select((strength, index) => strength * Math.Sin((index + 1) * phase)).Sum();
        });
    }

    /// <summary>Adds noise with the pitches above a cut-off damped.</summary>
    public Sound Noise(double at, double length, double cutOff, double gain = 1, Func<double, double>? envelope = null)
    {
        var level = 0.0;
        var follow = 1 - Math.Exp(-Math.Tau * cutOff / Rate);
        return Add(at, length, gain, envelope ?? Swell, _ => level += follow * (_random.NextDouble() * 2 - 1 - level));
    }

    /// <summary>Repeats everything added so far, ever fainter.</summary>
    public Sound Echo(double delay, double strength)
    {
        var offset = (int)(delay * Rate);
        for (var i = offset; i < _samples.Length; i++)
        {
            _samples[i] += strength * _samples[i - offset];
        }

        return this;
    }

    /// <summary>Encodes the track, scaled so that its loudest sample is at the given share of full scale.</summary>
    public byte[] ToOgg(double peak = 0.7)
    {
        const double FadeOut = 0.01 * Rate;
        var scale = peak * short.MaxValue / Math.Max(_samples.Max(Math.Abs), double.Epsilon);
        var samples = _samples.Select((sample, i) => (short)(sample * scale * Math.Min(1, (_samples.Length - i) / FadeOut)));
        return OggEncoder.Encode([.. samples], Rate);
    }

    private Sound Add(double at, double length, double gain, Func<double, double> envelope, Func<double, double> wave)
    {
        var (first, count) = ((int)(at * Rate), (int)(length * Rate));
        for (var i = 0; i < count && first + i < _samples.Length; i++)
        {
            var progress = (double)i / count;
            _samples[first + i] += gain * envelope(progress) * wave(progress);
        }

        return this;
    }
}
