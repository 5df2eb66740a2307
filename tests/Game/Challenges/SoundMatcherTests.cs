/*
 * Checks how the sound-matching screen loads its clips and scores its answers. Sounds puts sample
 * files into the data folder and returns a challenge that names them; the screen then loads the
 * clips over several frames, so the tests wait on audioClips or the log before they judge. An
 * entry stays null while its clip is loading and also when it cannot be played.
 */
namespace Zuv.Tests;

public sealed class SoundMatcherTests : ChallengeScreenTest
{
    [Fact]
    public void Unplayable_files_are_listed_and_two_wrong_answers_leave_one_point()
    {
        // Sounds must run first, as it makes the folder that voice.ogg is then written into. Only
        // owl.ogg and chickadee.OGG end up playable, so the case of the extension does not matter.
        var challenge = Prepare(Sounds(("owl.ogg", true), ("bark.wav", false), ("bark", false), ("chickadee.OGG", false), ("voice.ogg", false)));

        // An Ogg file of Opus, which no decoder here reads: its first page begins with Opus's header.
        File.WriteAllBytes(Path.Combine(DataFolder, "sounds", "voice.ogg"), [.. "OggS"u8, .. new byte[22], 1, 10, .. "OpusHead"u8, 1, 2]);
        var screen = OpenScreen<UI_SoundMatcher_Challenge>(challenge);
        StepUntil(() => screen.audioClips.Count(clip => clip is not null) == 2);

        var message = Texts.Single(text => text.StartsWith("These sounds cannot be played:", StringComparison.Ordinal));
        // The slice drops the heading and the closing line and leaves the file names. They are
        // sorted because the order in which loads fail is not part of the test.
        Assert.Equal(["bark", "bark.wav", "voice.ogg"], message.Split('\n')[1..^1].Order());
        Assert.Single(Logged, line => line.Contains("voice.ogg", StringComparison.Ordinal));
        Assert.Equal(2, screen.audioList.Count);
        Tap("OK");
        Assert.Equal("Sound 1", screen.audioText!.Text);
        var right = screen.correctAudioIndices.Single();
        // The wrong sound has to be in front for the checks below, so the right one is flipped
        // away if it is there. With two playable sounds, one flip in either direction reaches the
        // other.
        if (screen.currentAudioIndex == right)
            screen.AudioClick(isLeft: true);
        for (var i = 0; i < 2; i++)
        {
            Tap("Check my answer");
            Tap("OK");
        }

        screen.AudioClick(isLeft: false);
        Assert.Same(screen.audioClips[right], screen.audioSource!.Clip);
        Tap("Check my answer");
        StepSeconds(0.5f);

        // Two wrong checks take the three points down to 1.
        Assert.Equal((ChallengeAttemptState.PartiallyCompleted, 1), (State(1).State, State(1).PointsEarned));
    }

    [Fact]
    public void A_first_sound_that_arrives_after_a_flip_does_not_take_its_place()
    {
        var challenge = Prepare(Sounds(("owl.ogg", true), ("chickadee.ogg", false)));
        var screen = OpenScreen<UI_SoundMatcher_Challenge>(challenge);

        // The flip comes before any clip has loaded, so the first clip arrives when the second
        // sound is already in front.
        screen.AudioClick(isLeft: false);
        StepUntil(() => screen.audioClips.All(clip => clip is not null));

        Assert.Equal(1, screen.currentAudioIndex);
        Assert.NotSame(screen.audioClips[0], screen.audioSource!.Clip);
        Assert.Equal("Sound 2", screen.audioText!.Text);
    }

    [Fact]
    public void A_sound_is_read_only_from_the_media_cache()
    {
        var hidden = Path.Combine(DataFolder, ".private");
        Directory.CreateDirectory(hidden);
        // The file is a real, playable sound, so a refusal can only come from where it lies and
        // not from what it holds.
        File.Copy(Path.Combine(LocalServerTest.Samples, "media", "sounds", "owl.ogg"), Path.Combine(hidden, "owl.ogg"));
        var challenge = Prepare(Sample.Challenge(1, "Sound Matcher", record => record.SoundMatcher = new()
        {
            Answers = [new() { IsCorrect = true, Media = new Media { Key = ".private/owl.ogg", Filename = "owl.ogg" } }],
        }));
        var screen = OpenScreen<UI_SoundMatcher_Challenge>(challenge);

        StepUntil(() => Logged.Any(line => line.Contains("Error Retrieving Audio Clip", StringComparison.Ordinal)));
        Assert.Null(screen.audioClips[0]);
    }

    /// <summary>
    /// Copies for each answer the .ogg sample with the same base name, under the name asked for, so
    /// "bark" and "bark.wav" both look for bark.ogg. A name without a sample gets no file, but the
    /// challenge still lists it.
    /// </summary>
    private ChallengeResponse Sounds(params (string File, bool Right)[] answers)
    {
        var folder = Path.Combine(DataFolder, "sounds");
        Directory.CreateDirectory(folder);
        foreach (var (file, _) in answers)
        {
            var sample = Path.Combine(LocalServerTest.Samples, "media", "sounds", Path.GetFileNameWithoutExtension(file) + ".ogg");
            if (File.Exists(sample))
                File.Copy(sample, Path.Combine(folder, file), overwrite: true);
        }

        return Sample.Challenge(1, "Sound Matcher", record => record.SoundMatcher = new()
        {
            Question = Sample.Text("Which is the owl?"),
            Answers = [.. answers.Select(answer =>
                new SoundMatcherAnswer { IsCorrect = answer.Right, Media = new Media { Key = "sounds/" + answer.File, Filename = answer.File } })],
        });
    }
}
