namespace Zuv.Samples;

/// <summary>The game's own interface sounds: short, bright and friendly, none louder than the others.</summary>
internal sealed class InterfaceSounds : IGenerator
{
    public string Name => "sounds";

    public void Run(Repository repository)
    {
        var sounds = new (string Name, Sound Sound, double Peak)[]
        {
            ("select-image", Select(), 0.45),
            ("correct", Correct(), 0.6),
            ("wrong", Wrong(), 0.55),
            ("single-coin", Coin(), 0.5),
            ("shutter-click", Shutter(), 0.55),
            ("boom", Boom(), 0.7),
            ("FieldAgentHelperShow", Whoosh(rising: true), 0.45),
            ("FieldAgentHelperHide", Whoosh(rising: false), 0.45),
            ("zoom2", Zoom(), 0.45),
            ("fire-honeycomb", Pew(), 0.5),
            ("scan_now", ScanNow(), 0.45),
            ("sonar-ping", SonarPing(), 0.5),
            ("plunger", Plunger(), 0.55),
        };
        foreach (var (name, sound, peak) in sounds)
        {
            repository.Write($"content/sounds/{name}.ogg", sound.ToOgg(peak));
        }

        repository.Write("content/sounds/silentclip.ogg", new Sound(1).ToOgg());
    }

    /// <summary>A soft wooden tick.</summary>
    private static Sound Select() => new Sound(0.14)
        .Tone(0, 0.08, 1480, glideTo: 1180, envelope: Sound.Strike, overtones: [0.3])
        .Noise(0, 0.02, 5000, gain: 0.4, envelope: Sound.Strike);

    /// <summary>Four rising bell notes, the last held.</summary>
    private static Sound Correct()
    {
        var sound = new Sound(1.2);
        foreach (var (at, note, length) in new[] { (0.0, 72, 0.25), (0.09, 76, 0.25), (0.18, 79, 0.3), (0.28, 84, 0.8) })
        {
            sound.Tone(at, length, Sound.Note(note), envelope: Sound.Strike, overtones: [0.35, 0.12, 0.05]);
        }

        return sound.Echo(0.11, 0.15);
    }

    /// <summary>Two low notes that sag, a gentle "uh-oh".</summary>
    private static Sound Wrong() => new Sound(0.8)
        .Tone(0, 0.24, Sound.Note(62), glideTo: Sound.Note(61), overtones: [0.4, 0.2, 0.1])
        .Tone(0.22, 0.5, Sound.Note(57), glideTo: Sound.Note(55), overtones: [0.4, 0.2, 0.1]);

    /// <summary>The classic two-step chime of a coin.</summary>
    private static Sound Coin() => new Sound(0.6)
        .Tone(0, 0.08, Sound.Note(83), envelope: Sound.Strike, overtones: [0.25, 0.12])
        .Tone(0.075, 0.5, Sound.Note(88), envelope: Sound.Strike, overtones: [0.25, 0.12]);

    /// <summary>The two blades of a camera: open and close.</summary>
    private static Sound Shutter() => new Sound(0.22)
        .Noise(0, 0.04, 7000, envelope: Sound.Strike)
        .Tone(0, 0.03, 220, envelope: Sound.Strike, gain: 0.5)
        .Noise(0.08, 0.06, 4500, gain: 0.8, envelope: Sound.Strike)
        .Tone(0.08, 0.04, 180, envelope: Sound.Strike, gain: 0.4);

    /// <summary>A round, soft thump with a rumble, for confetti rather than danger.</summary>
    private static Sound Boom() => new Sound(1.1)
        .Tone(0, 0.9, 110, glideTo: 38, envelope: Sound.Strike, overtones: [0.3])
        .Noise(0, 0.7, 350, gain: 0.8, envelope: Sound.Strike);

    /// <summary>A breath of air that glides up as the helper pops in, or down as it leaves.</summary>
    private static Sound Whoosh(bool rising)
    {
        var (from, to) = rising ? (520.0, 1040.0) : (1040.0, 520.0);
        var sound = new Sound(0.45).Noise(0, 0.35, rising ? 2400 : 1800, gain: 0.5)
            .Tone(0.02, 0.3, from, glideTo: to, overtones: [0.2]);
        return rising ? sound.Tone(0.3, 0.14, to * 1.5, envelope: Sound.Strike, gain: 0.5) : sound;
    }

    private static Sound Zoom() => new Sound(0.4)
        .Tone(0, 0.35, 300, glideTo: 1200, overtones: [0.2])
        .Noise(0, 0.35, 1500, gain: 0.3);

    private static Sound Pew() => new Sound(0.32)
        .Tone(0, 0.28, 1600, glideTo: 280, envelope: Sound.Strike, overtones: [0.3, 0.1])
        .Noise(0, 0.05, 3000, gain: 0.4, envelope: Sound.Strike);

    /// <summary>Two quick beeps, as a scanner that is ready.</summary>
    private static Sound ScanNow() => new Sound(0.3)
        .Tone(0, 0.08, 1320, overtones: [0.15])
        .Tone(0.13, 0.08, 1760, overtones: [0.15]);

    private static Sound SonarPing() => new Sound(1.6)
        .Tone(0, 1.1, 1480, envelope: Sound.Strike, overtones: [0.05])
        .Echo(0.32, 0.3);

    /// <summary>A rubber cup coming unstuck.</summary>
    private static Sound Plunger() => new Sound(0.25)
        .Tone(0, 0.16, 180, glideTo: 620, envelope: Sound.Swell, overtones: [0.5, 0.2])
        .Noise(0.12, 0.05, 2500, gain: 0.5, envelope: Sound.Strike);
}
