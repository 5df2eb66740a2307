using System.Runtime.CompilerServices;

namespace Zuv.Tests;

public sealed class AudioTests : EngineTest
{
    [Theory]
    [InlineData(1, false, 0.9f, true)]
    [InlineData(1, false, 1.1f, false)]
    [InlineData(2, false, 0.6f, false)]
    [InlineData(1, true, 3.5f, true)]
    public void WithoutALoudspeaker_SoundsPassInGameTime(float pitch, bool loop, float seconds, bool stillPlaying)
    {
        var source = Spawn(new AudioSource { Clip = Level(0.5f), Pitch = pitch, Loop = loop, PlaysOnEnable = true });

        StepSeconds(seconds);

        Assert.Equal(stillPlaying, source.IsPlaying);
    }

    [Fact]
    public void APauseKeepsThePlace_AndDeactivationEndsTheSound()
    {
        var source = Spawn(new AudioSource { Clip = Level(0.5f), PlaysOnEnable = true });
        StepSeconds(0.5f);
        source.Pause();
        StepSeconds(2);
        Assert.False(source.IsPlaying);

        source.Play();
        Assert.Equal(0.5f, source.Time, 0.03f);
        source.Object.Active = false;
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(0, 0, 0.6f)]
    [InlineData(-6.02f, -6.02f, 0.15f)]
    [InlineData(-80, 0, 0)]
    [InlineData(20, 0, 1)]
    public void OneShotsAddUp_ThroughTheMixersLevels(float master, float effects, float expected)
    {
        var speaker = new Speaker();
        Runtime.AddDevice<IAudioOutput>(speaker);
        var mixer = new AudioMixer().Group("master").Group("effects", "master");
        mixer.SetLevel("master", master);
        mixer.SetLevel("effects", effects);
        var source = Spawn(new AudioSource { Group = mixer["effects"] });

        source.PlayOneShot(Level(0.2f));
        source.PlayOneShot(Level(0.8f), volume: 0.5f);
        Step(3);

        Assert.InRange(speaker.QueuedFrames, 1000, 6000);
        Assert.All(speaker.Samples, sample => Assert.Equal(expected, sample, 0.001f));
    }

    [Fact]
    public void AWaveFileIsRead_AndRubbishIsRefused()
    {
        byte[] format = [16, 0, 0, 0, 1, 0, 2, 0, 0x40, 0x1F, 0, 0, 0, 0x7D, 0, 0, 4, 0, 16, 0];
        byte[] wave = [.. "RIFF\0\0\0\0WAVEfmt "u8, .. format, .. "data"u8, 255, 255, 255, 255, 0, 0x40, 0, 0x80];

        var clip = AudioClip.Decode(wave)!;

        Assert.Equal((8000, 2), (clip.SampleRate, clip.Channels));
        Assert.Equal([0.5f, -1], clip.Samples);
        Assert.All<byte[]>([[], wave[..30], [.. "OggS broken"u8], [.. "<html></html>"u8]], file =>
            Assert.Null(AudioClip.Decode(file)));
    }

    [Fact]
    public void OggAndMp3AreToldApartByTheirBytes()
    {
        // Twenty frames of silence: 128 kbit/s, 44.1 kHz, mono.
        byte[] frame = [0xFF, 0xFB, 0x90, 0xC0, .. new byte[413]];
        var mp3 = AudioClip.Decode([.. Enumerable.Repeat(frame, 20).SelectMany(bytes => bytes)])!;
        var ogg = AudioClip.Decode(File.ReadAllBytes(Path.Combine(SourceFolder(), "../../../samples/media/sounds/owl.ogg")))!;

        Assert.Equal((44100, 1), (mp3.SampleRate, mp3.Channels));
        Assert.Equal(20 * 1152 / 44100f, mp3.Length, 0.06f);
        Assert.InRange(ogg.Length, 0.5f, 30);
        Assert.InRange(ogg.Samples.Max(), 0.05f, 1);
    }

    [Fact]
    public void ALongSoundPlaysFromItsFile_AsItWouldDecodedWhole_AfterASeekAndALoopToo()
    {
        var file = File.ReadAllBytes(Path.Combine(SourceFolder(), "../../../samples/media/sounds/owl.ogg"));
        var whole = AudioClip.Decode(file, "owl")!;
        var kept = SoundFiles.LongestDecoded;
        SoundFiles.LongestDecoded = TimeSpan.FromSeconds(whole.Length / 2);
        AudioClip streamed;
        try
        {
            streamed = AudioClip.Decode(file, "owl")!;
        }
        finally
        {
            SoundFiles.LongestDecoded = kept;
        }

        Assert.Equal((0, whole.Frames, whole.SampleRate), (streamed.Samples.Length, streamed.Frames, streamed.SampleRate));
        Assert.Equal(Played(whole, 0, loop: false), Played(streamed, 0, loop: false));
        Assert.Equal(Played(whole, whole.Length * 0.6f, loop: true), Played(streamed, whole.Length * 0.6f, loop: true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecordingEndsWhenItsClipIsFull_UnlessItLoops(bool loop)
    {
        Assert.Null(Microphone.Start(loop, 1));
        Runtime.AddDevice<IMicrophone>(new Voiceover([1, 2, 3, 4, 5]));

        var clip = Microphone.Start(loop, seconds: 1, sampleRate: 4)!;
        Step();

        Assert.Equal([loop ? 5 : 1, 2, 3, 4], clip.Samples);
        Assert.Equal(loop, Microphone.IsRecording);
    }

    private static string SourceFolder([CallerFilePath] string file = "") => Path.GetDirectoryName(file)!;

    private static AudioClip Level(float level) => new("level", [.. Enumerable.Repeat(level, 8000)], 8000);

    private sealed class Speaker : IAudioOutput
    {
        public List<float> Samples { get; } = [];
        public bool IsAvailable => true;
        public bool PlaysAtOnce { get; init; }
        public int QueuedFrames => PlaysAtOnce ? 0 : Samples.Count / 2;

        public void Queue(ReadOnlySpan<float> stereo) => Samples.AddRange(stereo);
    }

    private sealed class Voiceover(float[] heard) : IMicrophone
    {
        private int _taken;

        public string Name => "Test";

        public bool Start(int sampleRate) => true;

        public int Read(Span<float> samples)
        {
            var count = Math.Min(samples.Length, heard.Length - _taken);
            heard.AsSpan(_taken, count).CopyTo(samples);
            _taken += count;
            return count;
        }

        public void Stop() { }
    }

    /// <summary>What a loudspeaker that plays at once is given over 120 frames, from that time into the clip on.</summary>
    private float[] Played(AudioClip clip, float from, bool loop)
    {
        var speaker = new Speaker { PlaysAtOnce = true };
        Runtime.AddDevice<IAudioOutput>(speaker);
        var source = Spawn(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        source.Time = from;
        Step(120);
        source.Object.Active = false;
        return [.. speaker.Samples];
    }
}
