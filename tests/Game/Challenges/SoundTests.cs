/*
 * Checks the audio manager beneath the screens: the effect names, the temporary category, the
 * loading of effects and the music fades. Spawned managers play short silent clips made by Clip,
 * and stepping the engine moves playback and fades forward. Changes such as a stopped sound or a
 * new volume are therefore read only after a step.
 */
using Zuv.Scenes.Challenges;

namespace Zuv.Tests;

public sealed class SoundTests : EngineTest
{
    [Fact]
    public void Every_interface_sound_that_the_screens_ask_for_is_there()
    {
        foreach (var name in InterfaceSounds.Names.Append(InterfaceSounds.Silence))
            Assert.True(AudioClip.Load(name).Length > 0.1f, name);
        // Values 0 to 9 map to the ten names in order, while 10 and -1 map to an empty name
        // instead of throwing.
        Assert.Equal(
            ["boom", "zoom2", "correct", "wrong", "fire-honeycomb", "scan_now", "select-image", "single-coin", "sonar-ping", "plunger", "", ""],
            Enumerable.Range(0, 11).Append(-1).Select(value => AudioPlayer.ConvertAudioClip((SFX)value)));
        Assert.Subset(InterfaceSounds.Names.ToHashSet(), Enum.GetValues<SFX>().Select(AudioPlayer.ConvertAudioClip).ToHashSet());
    }

    [Fact]
    public void The_temporary_category_holds_what_plays_now_with_its_volume_and_pitch()
    {
        var manager = Spawn(new AudioManager());
        var (bird, frog) = (Clip("bird"), Clip("frog"));

        var first = manager.PlayAudioClip(bird, 0.5f, 1.2f, loop: true)!;
        // Playing the same clip again replaces the first sound, so the category still holds one
        // bird and only the second one plays on.
        var again = manager.PlayAudioClip(bird, 0.8f, 1, loop: true)!;
        Assert.Equal(["bird"], manager.tempCategory.Items.Select(item => item.Name));
        Step();
        Assert.Equal((false, true), (first.IsPlaying, again.IsPlaying));

        var paused = manager.PlayAudioItem("bird")!;
        paused.Source.Pause();
        // The new pitch reaches only what is playing: the looping bird goes to 1.5 and the paused
        // one keeps 1.
        manager.SetTempPitch(1.5f);
        manager.SetTempVolume(0.25f);
        Step();

        Assert.Equal((1.5f, 1f), (again.Pitch, paused.Pitch));
        Assert.Equal(0.25f, again.Source.Volume, 3);
        manager.PlayAudioClip(frog, 1, 1, loop: false);
        Step();
        Assert.False(again.IsPlaying);
        Assert.Equal(["frog"], manager.tempCategory.Items.Select(item => item.Name));
        // By now frog has emptied the category of bird, and owl was never in it; asking for either
        // gives null and no exception.
        Assert.Null(manager.PlayAudioItem("bird", 0, 1, loop: false));
        Assert.Null(manager.PlayAudioItem("owl", 1, 1, loop: false));
    }

    [Fact]
    public void A_missing_effect_is_reported_by_its_place_and_the_others_load()
    {
        // The gap is the third entry, reported as element 2 because places count from 0.
        var manager = new AudioManager { sfxAudioClips = [Clip("a"), Clip("b"), null, Clip("d")] };
        Spawn(manager);

        Assert.Contains(Logged, line => line.StartsWith("AudioClip element 2 is missing it's reference.  Please remove", StringComparison.Ordinal));
        Assert.Equal(["a", "b", "d"], manager.sfxCategory.Items.Select(item => item.Name));
    }

    [Fact]
    public void Music_cross_fades_and_a_fade_to_a_new_item_waits_for_the_old_one_to_go()
    {
        var manager = Spawn(new AudioManager { musicAudioClips = [Clip("day", 20), Clip("night", 20)] });

        var day = manager.PlayMusic("day")!;
        StepSeconds(0.1f);
        // A fade lasts three seconds, so after 0.1 the volume is about 0.1 / 3 = 0.03.
        Assert.InRange(day.Source.Volume, 0.01f, 0.1f);
        StepSeconds(3);
        Assert.Equal(1, day.Source.Volume, 3);

        var night = manager.PlayMusic("night")!;
        StepSeconds(1.5f);
        // Halfway through, at 1.5 of 3 seconds, the falling and the rising volume are both near
        // 0.5.
        Assert.InRange(day.Source.Volume, 0.4f, 0.6f);
        Assert.InRange(night.Source.Volume, 0.4f, 0.6f);
        StepSeconds(1.6f);
        Assert.False(day.IsPlaying);

        // Unlike PlayMusic, this lets the old music fade out fully first: at 2.9 seconds day has
        // not started, and at 3.2 night is gone and day is current.
        manager.FadeCurrentToID("day", isAmbient: false);
        StepSeconds(2.9f);
        Assert.True(night.IsPlaying);
        Assert.Null(manager.Toolkit.PlayingIn(AudioManager.CATEGORY_MUSIC).Find(sound => sound.Item.Name == "day"));
        StepSeconds(0.3f);
        Assert.False(night.IsPlaying);
        Assert.Equal("day", manager.Toolkit.CurrentMusic?.Item.Name);
    }

    /// <summary>
    /// At 8000 samples a second the default clip has 16000 samples, all zero. Music gets 20 seconds
    /// so that it does not end during the fades.
    /// </summary>
    private static AudioClip Clip(string name, float seconds = 2) => new(name, new float[(int)(seconds * 8000)], 8000);
}
