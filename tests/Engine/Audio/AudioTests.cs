/*
 * Plays, mixes, decodes and records sound without any hardware: a Speaker collects the samples
 * that the runtime queues, and a Voiceover hands out a fixed recording. Clips come from constant
 * levels, from bytes written out here, from a sample file and from generated birdsong, which the
 * lame program encodes as MP3. A device has to be added before the step that is to use it, since
 * sound moves on only as the tests step the runtime. The streaming test compares what one file
 * plays when decoded whole and when read as it plays.
 */
using System.Diagnostics;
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
        // The clip has 8000 samples at 8000 Hz and so lasts one second. At pitch 2 it is over
        // after half a second, which is why 0.6 s finds it silent.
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
        // Two seconds passed during the pause, yet the place is still the half second played
        // before it; the tolerance allows for the length of a step.
        Assert.Equal(0.5f, source.Time, 0.03f);
        source.Object.Active = false;
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The two shots sum to 0.2 + 0.8 * 0.5 = 0.6. A level of -6.02 dB halves that, and twice over,
    /// in the group and in its parent, leaves 0.15. At -80 dB nothing is left within the tolerance,
    /// and at +20 dB the sum would be 6, which is held at 1.
    /// </summary>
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

        // An empty list would pass the check on the samples below, so enough frames must have been
        // queued first. This speaker counts all it was given as still waiting.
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
        // The samples are 16-bit and little-endian: 0x4000 / 32768 is 0.5 and 0x8000 is -1. The
        // length given for the data is far more than the four bytes that follow, and the clip
        // takes what is there.
        Assert.Equal([0.5f, -1], clip.Samples);
        // Thirty bytes end inside the format fields, which fill bytes 16 to 35, so this file has
        // no samples to find.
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
        // Twenty frames of 1152 samples last about 0.52 s. The tolerance is a little over two
        // frames of 0.026 s each.
        Assert.Equal(20 * 1152 / 44100f, mp3.Length, 0.06f);
        Assert.InRange(ogg.Length, 0.5f, 30);
        // Silence of the right length would pass the check above; a peak shows that sound was
        // decoded.
        Assert.InRange(ogg.Samples.Max(), 0.05f, 1);
    }

    [Theory]
    [InlineData("owl.ogg")]
    [InlineData("stereo.wav")]
    [InlineData("stereo.mp3", "-m", "j")]
    [InlineData("mono.mp3", "-m", "m", "-V", "4", "--resample", "22.05")]
    [InlineData("untagged.mp3", "-m", "j", "-t")]
    public void ALongSoundPlaysFromItsFile_AsItWouldDecodedWhole_AfterASeekAndALoopToo(string name, params string[] encoding)
    {
        var file = name switch
        {
            "owl.ogg" => File.ReadAllBytes(Path.Combine(SourceFolder(), "../../../samples/media/sounds/owl.ogg")),
            "stereo.wav" => Wave(Birdsong(4)),
            _ => Mp3(Birdsong(4), encoding),
        };
        var whole = AudioClip.Decode(file, name)!;
        var kept = SoundFiles.LongestDecoded;
        // Half the clip's own length as the limit makes the same bytes too long to decode whole,
        // so the second Decode streams them.
        SoundFiles.LongestDecoded = TimeSpan.FromSeconds(whole.Length / 2);
        AudioClip streamed;
        try
        {
            streamed = AudioClip.Decode(file, name)!;
        }
        finally
        {
            // The limit is static, so it is put back even if decoding throws, or later tests would
            // stream clips that they expect to hold samples.
            SoundFiles.LongestDecoded = kept;
        }

        // A streamed clip holds no samples but still knows its frames, which is how the two kinds
        // are told apart here.
        Assert.Equal((0, whole.Frames, whole.SampleRate), (streamed.Samples.Length, streamed.Frames, streamed.SampleRate));
        Assert.Equal(Played(whole, 0, loop: false), Played(streamed, 0, loop: false));
        Assert.Equal(Played(whole, whole.Length * 0.6f, loop: true), Played(streamed, whole.Length * 0.6f, loop: true));
    }

    [Fact]
    public void AnOggStreamOfOpusIsToldApartFromVorbis()
    {
        // The first page of a stream, with one segment, which its first packet begins.
        byte[] Page(ReadOnlySpan<byte> packet) => [.. "OggS"u8, .. new byte[22], 1, (byte)packet.Length, .. packet];
        var opus = Path.Combine(DataFolder, "voice.ogg");
        File.WriteAllBytes(opus, Page("OpusHead\u0001\u0002"u8));

        Assert.False(AudioClip.MayDecode(opus));
        Assert.True(AudioClip.MayDecode(Path.Combine(SourceFolder(), "../../../samples/media/sounds/owl.ogg")));
        // Nothing was written under this name: a file that is not there yet is not ruled out.
        Assert.True(AudioClip.MayDecode(Path.Combine(DataFolder, "not-yet.ogg")));
        Assert.Null(AudioClip.Decode(File.ReadAllBytes(opus)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecordingEndsWhenItsClipIsFull_UnlessItLoops(bool loop)
    {
        // This has to come before the device is added, as it checks that recording without a
        // microphone gives null.
        Assert.Null(Microphone.Start(loop, 1));
        Runtime.AddDevice<IMicrophone>(new Voiceover([1, 2, 3, 4, 5]));

        var clip = Microphone.Start(loop, seconds: 1, sampleRate: 4)!;
        Step();

        // The clip has room for 4 Hz * 1 s = 4 samples and five are heard. When looping, the fifth
        // wraps round and replaces the first; otherwise it is dropped and the recording ends.
        Assert.Equal([loop ? 5 : 1, 2, 3, 4], clip.Samples);
        Assert.Equal(loop, Microphone.IsRecording);
    }

    /// <summary>
    /// The compiler fills in the path of this source file, so the tests that use it need the source
    /// tree on the machine that runs them.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string file = "") => Path.GetDirectoryName(file)!;

    /// <summary>Stereo 16-bit samples at 44.1 kHz of that many seconds: calls that wander in pitch and between the ears.</summary>
    private static short[] Birdsong(int seconds)
    {
        var samples = new short[seconds * 44100 * 2];
        var phase = 0.0;
        for (var frame = 0; frame < samples.Length / 2; frame++)
        {
            var time = frame / 44100.0;
            // The phase is summed step by step because the pitch wanders between 800 and 2200 Hz;
            // working it out from the time alone would not follow that pitch.
            phase += Math.Tau * (1500 + (700 * Math.Sin(time * 7))) / 44100;
            // The call is silent while its slow sine is negative. The pan stays between 0.1 and
            // 0.9, so a sample reaches at most 0.9 * 20000 = 18000 and fits a short.
            var (call, pan) = (Math.Sin(phase) * Math.Max(0, Math.Sin(time * 5)), 0.5 + (0.4 * Math.Sin(time)));
            (samples[frame * 2], samples[(frame * 2) + 1]) = ((short)(call * (1 - pan) * 20000), (short)(call * pan * 20000));
        }

        return samples;
    }

    private static byte[] Wave(short[] stereo)
    {
        // The bytes are taken in the machine's own order, which matches the file's only on a
        // little-endian machine.
        var data = System.Runtime.InteropServices.MemoryMarshal.AsBytes(stereo.AsSpan()).ToArray();
        byte[] format = [16, 0, 0, 0, 1, 0, 2, 0, 0x44, 0xAC, 0, 0, 0x10, 0xB1, 2, 0, 4, 0, 16, 0];
        return [.. "RIFF\0\0\0\0WAVEfmt "u8, .. format, .. "data"u8, .. BitConverter.GetBytes(data.Length), .. data];
    }

    /// <summary>The samples encoded by Debian's lame, with those options.</summary>
    private byte[] Mp3(short[] stereo, string[] options)
    {
        var (raw, mp3) = (Path.Combine(DataFolder, "sound.raw"), Path.Combine(DataFolder, "sound.mp3"));
        File.WriteAllBytes(raw, System.Runtime.InteropServices.MemoryMarshal.AsBytes(stereo.AsSpan()).ToArray());
        // Raw input has no header, so its rate, width, sign and byte order are all told to lame,
        // ahead of the options under test and the two paths.
        string[] arguments = ["--quiet", "-r", "-s", "44.1", "--bitwidth", "16", "--signed", "--little-endian", .. options, raw, mp3];
        using var lame = Process.Start(new ProcessStartInfo("lame", arguments) { RedirectStandardError = true })
            ?? throw new InvalidOperationException("The tests need lame: apt-get install lame");
        // Reading to the end comes before the wait: with its error pipe full, lame would block and
        // never exit.
        var told = lame.StandardError.ReadToEnd();
        lame.WaitForExit();
        Assert.True(lame.ExitCode == 0, told);
        return File.ReadAllBytes(mp3);
    }

    private static AudioClip Level(float level) => new("level", [.. Enumerable.Repeat(level, 8000)], 8000);

    private sealed class Speaker : IAudioOutput
    {
        public List<float> Samples { get; } = [];
        public bool IsAvailable => true;
        public bool PlaysAtOnce { get; init; }
        /// <summary>
        /// Samples alternate left and right, hence the half. Nothing drains the list, so unless it
        /// plays at once the speaker looks ever fuller.
        /// </summary>
        public int QueuedFrames => PlaysAtOnce ? 0 : Samples.Count / 2;

        public void Queue(ReadOnlySpan<float> stereo) => Samples.AddRange(stereo);
    }

    private sealed class Voiceover(float[] heard) : IMicrophone
    {
        private int _taken;

        public string Name => "Test";

        public bool Start(int sampleRate) => true;

        /// <summary>
        /// Hands out the recording once, in as many pieces as are asked for, and then gives 0.
        /// </summary>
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
        // Ends the sound here, so that the next call in the same test does not find this source
        // still playing into its own speaker.
        source.Object.Active = false;
        return [.. speaker.Samples];
    }
}
