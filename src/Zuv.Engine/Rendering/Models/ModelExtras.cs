using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zuv.Engine.Rendering;

/// <summary>
/// What the nodes of a model carry besides meshes, in their extras: a particle effect under "particles" and a sound under
/// "sound". Anything else there is left alone. Each model read needs one of its own, which reads each node's extras once
/// and keeps the model's effects within their bounds: the first emitters that fit, in the order that the nodes are built.
/// </summary>
public sealed class ModelExtras
{
    /// <summary>What one effect may keep, however many emitters and particles it asks for.</summary>
    private const int MostEmittersAnEffect = 8;

    private const int MostParticlesAnEffect = ModelEmitter.MostParticles;

    /// <summary>What all the effects of one model may keep together.</summary>
    private const int MostEmittersAModel = 16;

    private const int MostParticlesAModel = 2 * MostParticlesAnEffect;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly Dictionary<JsonNode, Carried?> _read = new(ReferenceEqualityComparer.Instance);
    private int _emitters;
    private int _particles;
    private bool _toldOfCuts;

    /// <summary>The extras of a node that carries an effect or a sound.</summary>
    public static JsonNode Write(ModelEffect? particles = null, ModelSound? sound = null)
    {
        var extras = new JsonObject();
        if (particles is not null)
            extras["particles"] = JsonSerializer.SerializeToNode(particles, Json);
        if (sound is not null)
            extras["sound"] = JsonSerializer.SerializeToNode(sound, Json);
        return extras;
    }

    /// <summary>For <see cref="ModelFile.Read"/>: gives the node's object its effect, as a child of the same name, and its sound.</summary>
    public void Apply(SceneObject node, JsonNode extras)
    {
        if (!_read.TryGetValue(extras, out var carried))
            _read[extras] = carried = Read(node.Name, extras);
        if (carried?.Effect is { } effect)
            node.Holding(effect.Build());
        if (carried?.Sound is { } sound)
            node.Add(new AudioSource { Clip = carried.Clip, Volume = sound.Volume, Loop = sound.Loop, PlaysOnEnable = sound.PlaysOnEnable });
    }

    private Carried? Read(string name, JsonNode extras)
    {
        if (extras is not JsonObject found || (found["particles"] is null && found["sound"] is null))
            return null;
        try
        {
            var effect = found["particles"]?.Deserialize<ModelEffect>(Json);
            var sound = found["sound"]?.Deserialize<ModelSound>(Json);
            var usable = effect is { Unit: > 0 and < float.PositiveInfinity, Emitters.Count: > 0 } ? effect : null;
            if (effect is not null && usable is null)
                Log.Warning($"The effect of the model's '{name}' has no emitters or no size, and is left out.");
            usable = usable is null ? null : Bounded(name, usable);
            return new Carried(
                usable is null ? null : new Template(() => Emitters(name, usable)),
                sound,
                sound is null ? null : AudioClip.Decode(sound.File, sound.Name));
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or FormatException or InvalidOperationException)
        {
            Log.Warning($"The model's '{name}' carries extras that cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>The effect's first emitters that fit in its bounds and what is left of the model's; the last one kept may have fewer particles.</summary>
    private ModelEffect? Bounded(string name, ModelEffect effect)
    {
        List<ModelEmitter> kept = [];
        var particles = 0;
        foreach (var emitter in effect.Emitters)
        {
            var asked = Math.Clamp(emitter.Max, 0, ModelEmitter.MostParticles);
            var room = Math.Min(MostParticlesAnEffect - particles, MostParticlesAModel - _particles - particles);
            if (kept.Count == MostEmittersAnEffect || _emitters + kept.Count == MostEmittersAModel || (asked > 0 && room == 0))
                break;
            kept.Add(emitter with { Max = Math.Min(asked, room) });
            particles += kept[^1].Max;
        }

        (_emitters, _particles) = (_emitters + kept.Count, _particles + particles);
        var wanted = effect.Emitters.Sum(emitter => (long)Math.Clamp(emitter.Max, 0, ModelEmitter.MostParticles));
        if ((kept.Count < effect.Emitters.Count || particles < wanted) && !_toldOfCuts)
        {
            _toldOfCuts = true;
            Log.Warning($"A model's effects may have {MostEmittersAModel} emitters and {MostParticlesAModel} particles, and {MostEmittersAnEffect} and " +
                $"{MostParticlesAnEffect} each: the model's '{name}' keeps the first {kept.Count} of its {effect.Emitters.Count} emitters, with {particles} " +
                $"of the {wanted} particles that they ask for, and any later effect beyond the bounds is cut without another line.");
        }

        return kept.Count == 0 ? null : effect with { Emitters = kept };
    }

    private static SceneObject Emitters(string name, ModelEffect effect)
    {
        var root = effect.Emitters[0].ToParticles().InWorld(name, effect.Unit);
        foreach (var emitter in effect.Emitters.Skip(1))
            root.Holding(SceneObject.Ui(emitter.Name, emitter.ToParticles()));
        return root;
    }

    /// <summary>The effect is built from a template of its own, so that it can be copied apart from its model.</summary>
    private sealed record Carried(Template? Effect, ModelSound? Sound, AudioClip? Clip);
}
