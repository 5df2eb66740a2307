/*
 * Checks how particle effects and sounds stored as JSON extras come back as scene objects, and
 * what becomes of a model whose extras are damaged or ask for too much. Some tests call Apply
 * directly on a bare scene object with a parsed node; others hand Apply to ModelFile.Read as its
 * callback and then build the model. Bad input is expected to throw nothing: it shows as absent
 * children or components, and as lines in Logged that the tests find by the name of the model,
 * part or sound.
 */
using System.Text.Json.Nodes;

namespace Zuv.Tests;

public sealed class ModelExtrasTests : EngineTest
{
    /// <summary>
    /// Each case is well-formed JSON, so Parse succeeds and the refusal has to come from Apply. The
    /// particle cases break one rule each: emitters that are no list, a unit of zero, and an empty
    /// list.
    /// </summary>
    [Theory]
    [InlineData("""{"sound": {"name": "hum", "file": "not a file!"}}""")]
    [InlineData("""{"sound": {"name": "hum", "file": "AAAAAAAA"}}""")]
    [InlineData("""{"particles": {"unit": 0.001, "emitters": "many"}}""")]
    [InlineData("""{"particles": {"unit": 0, "emitters": [{}]}}""")]
    [InlineData("""{"particles": {"unit": 0.001, "emitters": []}}""")]
    public void Extras_that_cannot_be_read_leave_the_part_as_it_was_and_say_so(string extras)
    {
        var part = new SceneObject("Wing");
        new ModelExtras().Apply(part, JsonNode.Parse(extras)!);
        Assert.Empty(part.Children);
        // Passes both when no AudioSource was added and when one was added without a clip.
        Assert.Null(part.Get<AudioSource>()?.Clip);
        Assert.Contains(Logged, line => line.Contains("'Wing'", StringComparison.Ordinal) || line.Contains("'hum'", StringComparison.Ordinal));
    }

    [Fact]
    public void An_effect_and_a_sound_come_back_as_written_on_every_build_and_the_effect_can_be_copied_alone()
    {
        var clip = Silence(frames: 2000);
        var extras = ModelExtras.Write(
            new ModelEffect(0.002f, [new ModelEmitter { Rate = 5, Loops = true, Trail = true, Max = 200 }, new ModelEmitter { Name = "Sparks", Colors = ["#FF0000"] }]),
            new ModelSound("hum", clip) { Loop = true, Volume = 0.25f });
        var reader = new ModelExtras();
        // One reader serves two parts, so anything it keeps from the first must still work for the
        // second. The effect is checked on the first part and the sound on the second.
        var parts = Enumerable.Range(0, 2).Select(_ =>
        {
            var part = Stage.Spawn(new SceneObject("Particle_Hum"));
            reader.Apply(part, JsonNode.Parse(extras.ToJsonString())!);
            return part;
        }).ToList();

        // The first emitter sits on the effect object itself, which takes the part's name and has
        // the unit as its scale; the second becomes a child under its own name.
        var effect = Assert.Single(parts[0].Children);
        Assert.Equal(("Particle_Hum", 0.002f), (effect.Name, effect.Transform.LocalScale.X));
        var own = effect.Get<Particles>()!;
        Assert.Equal((true, true, 200), (own.Loops, own.LeavesTrail, own.MaxParticles));
        var sparks = effect.Child("Sparks")!.Get<Particles>()!;
        Assert.Equal([new Color(1, 0, 0)], sparks.Palette);
        // Sparks sets no Max, so this pins the default of 100.
        Assert.Equal(100, sparks.MaxParticles);
        var sound = parts[1].Get<AudioSource>()!;
        Assert.Equal(("hum", true, 0.25f), (sound.Clip!.Name, sound.Loop, sound.Volume));

        var copy = effect.Copy();
        Assert.Equal(["Particle_Hum", "Sparks"], copy.SelfAndDescendants().Select(node => node.Name));
    }

    [Theory]
    [InlineData("deep", true)]
    [InlineData("NaN", true)]
    [InlineData("NaN in the effect", false)]
    [InlineData("NaN alone", false)]
    public void Extras_that_cannot_be_read_are_left_out_with_a_line_and_the_model_still_loads(string damage, bool keepsTheEffect)
    {
        const string effect = """{"unit":0.001,"emitters":[{"rate":6,"loops":true}]}""";
        // The deep case nests 10,000 arrays, and the plain "}}" at its end closes the notes and
        // the whole object. NaN is not valid JSON, so those cases damage the text itself, beside
        // the effect, inside it or in place of everything.
        var extras = damage switch
        {
            "deep" => $$"""{"particles":{{effect}},"notes":{"pages":""" + new string('[', 10_000) + new string(']', 10_000) + "}}",
            "NaN" => $$"""{"weight":NaN,"particles":{{effect}}}""",
            "NaN in the effect" => """{"particles":{"unit":NaN,"emitters":[{}]},"notes":"kept"}""",
            _ => "NaN",
        };

        var butterfly = ModelFile.Read(Glb.Butterfly(extras), "Butterfly", new ModelExtras().Apply).Build();
        var trail = butterfly.Child("Body")!.Child("Particle_Trail")!;
        Assert.Equal(keepsTheEffect, trail.FindInChildren<Particles>(includeInactive: true) is not null);
        Assert.Single(Logged, line => line.Contains("'Butterfly'", StringComparison.Ordinal) && line.Contains("'Particle_Trail'", StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases pin the bounds: 2000 emitters of 6 keep 8, giving 48 particles; one emitter asking
    /// for 5000 gets 300; two of 250 share 300; and a third effect gets nothing once two have been
    /// kept in full.
    /// </summary>
    [Theory]
    [InlineData(1, 2000, 6, new[] { 8 }, new[] { 48 })]
    [InlineData(1, 1, 5000, new[] { 1 }, new[] { 300 })]
    [InlineData(3, 8, 10, new[] { 8, 8, 0 }, new[] { 80, 80, 0 })]
    [InlineData(3, 2, 250, new[] { 2, 2, 0 }, new[] { 300, 300, 0 })]
    [InlineData(2, 3, 20, new[] { 3, 3 }, new[] { 60, 60 })]
    public void A_model_keeps_its_first_emitters_and_particles_within_its_bounds_and_says_once_what_it_left_out(
        int effects, int emitters, int most, int[] keptEmitters, int[] keptParticles)
    {
        var emitter = $$"""{"rate":6,"loops":true,"max":{{most}}}""";
        // Places start at 1 because node 0 is the root, so a place is also the node's index in the
        // children list.
        var nodes = Enumerable.Range(1, effects).Select(place =>
            $$"""{"name":"Effect {{place}}","extras":{"particles":{"unit":0.001,"emitters":[""" + string.Join(",", Enumerable.Repeat(emitter, emitters)) + "]}}}");
        var glb = Glb.Of($$"""
            {"asset":{"version":"2.0"},"scene":0,"scenes":[{"nodes":[0]}],"nodes":[{"name":"Model","children":[{{string.Join(",", Enumerable.Range(1, effects))}}]},{{string.Join(",", nodes)}}]}
            """);
        var model = ModelFile.Read(glb, "Model", new ModelExtras().Apply);

        foreach (var built in new[] { model.Build(), model.Build() })
        {
            var kept = built.Children.Select(node => node.FindAllInChildren<Particles>(includeInactive: true)).ToList();
            Assert.Equal(keptEmitters, kept.Select(effect => effect.Count));
            Assert.Equal(keptParticles, kept.Select(effect => effect.Sum(particles => particles.MaxParticles)));
        }

        // A single emitter's maximum is first lowered to 300, so 5000 becoming 300 counts as no
        // cut and expects no line. Three effects of two emitters at 250 ask for 1500 and keep 600,
        // which expects one line, even after two builds.
        var cut = keptParticles.Sum() < effects * emitters * Math.Min(most, 300);
        Assert.Equal(cut ? 1 : 0, Logged.Count(line => line.Contains("without another line", StringComparison.Ordinal)));
    }

    /// <summary>A quarter of a second of silence, as a WAV file.</summary>
    private static byte[] Silence(int frames)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        // The u8 literals are written as bare bytes; a string would get a length prefix and spoil
        // the header. Sizes follow from 16-bit mono at 8000 frames a second: 2000 frames make 4000
        // data bytes and a RIFF size of 4036.
        writer.Write("RIFF"u8);
        writer.Write(36 + (frames * 2));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(8000);
        writer.Write(16000);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(frames * 2);
        writer.Write(new byte[frames * 2]);
        return file.ToArray();
    }
}
