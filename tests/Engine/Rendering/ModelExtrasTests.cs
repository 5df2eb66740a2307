using System.Text.Json.Nodes;

namespace Zuv.Tests;

public sealed class ModelExtrasTests : EngineTest
{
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
        Assert.Null(part.Get<AudioSource>()?.Clip);
        Assert.Contains(Logged, line => line.Contains("'Wing'", StringComparison.Ordinal) || line.Contains("'hum'", StringComparison.Ordinal));
    }

    [Fact]
    public void An_effect_and_a_sound_come_back_as_written_on_every_build_and_the_effect_can_be_copied_alone()
    {
        var clip = Silence(frames: 2000);
        var extras = ModelExtras.Write(
            new ModelEffect(0.002f, [new ModelEmitter { Rate = 5, Loops = true, Trail = true, Max = 5000 }, new ModelEmitter { Name = "Sparks", Colors = ["#FF0000"] }]),
            new ModelSound("hum", clip) { Loop = true, Volume = 0.25f });
        var reader = new ModelExtras();
        var parts = Enumerable.Range(0, 2).Select(_ =>
        {
            var part = Stage.Spawn(new SceneObject("Particle_Hum"));
            reader.Apply(part, JsonNode.Parse(extras.ToJsonString())!);
            return part;
        }).ToList();

        var effect = Assert.Single(parts[0].Children);
        Assert.Equal(("Particle_Hum", 0.002f), (effect.Name, effect.Transform.LocalScale.X));
        var own = effect.Get<Particles>()!;
        Assert.Equal((true, true, 300), (own.Loops, own.LeavesTrail, own.MaxParticles));
        Assert.Equal([new Color(1, 0, 0)], effect.Child("Sparks")!.Get<Particles>()!.Palette);
        var sound = parts[1].Get<AudioSource>()!;
        Assert.Equal(("hum", true, 0.25f), (sound.Clip!.Name, sound.Loop, sound.Volume));

        var copy = effect.Copy();
        Assert.Equal(["Particle_Hum", "Sparks"], copy.SelfAndDescendants().Select(node => node.Name));
    }

    /// <summary>A quarter of a second of silence, as a WAV file.</summary>
    private static byte[] Silence(int frames)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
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
