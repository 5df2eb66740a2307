/*
 * Checks that preloading and loading share one cache, both for assets that exist and for missing
 * ones.
 */
namespace Zuv.Tests;

public sealed class PreloadTests : EngineTest
{
    [Fact]
    public void A_load_during_a_preload_gets_the_one_sprite_and_clip_that_it_reads()
    {
        var art = Sprite.Preload(["scenery/landscape", "icons/back", "icons/play"]);
        var sounds = AudioClip.Preload(["correct", "wrong"]);
        // These loads come before the preloads are finished, so both ways may be reading the same
        // asset; the instance given out here must be the one that stays.
        var back = Sprite.Load("icons/back");
        var wrong = AudioClip.Load("wrong");
        Finish(Task.WhenAll(art, sounds));

        Assert.Same(back, Sprite.Load("icons/back"));
        Assert.Same(wrong, AudioClip.Load("wrong"));
        Assert.True(Sprite.Load("scenery/landscape").IsVector);
        Assert.True(AudioClip.Load("correct").Frames > 0);
    }

    [Fact]
    public void Missing_art_and_sounds_that_were_preloaded_are_reported_once_and_stay_blank()
    {
        Finish(Task.WhenAll(Sprite.Preload(["icons/no-such-icon"]), AudioClip.Preload(["no-such-sound"])));

        Assert.Equal(Vector2.One, Sprite.Load("icons/no-such-icon").Size);
        Assert.Equal(0, AudioClip.Load("no-such-sound").Frames);
        // One report for the sprite and one for the clip: the loads above found the blanks and
        // added none.
        Assert.Equal(2, TakeUnhandled().Count);
    }
}
