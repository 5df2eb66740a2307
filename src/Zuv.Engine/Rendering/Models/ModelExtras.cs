using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zuv.Engine.Rendering;

/// <summary>
/// What the nodes of a model carry besides meshes, in their extras: a particle effect under "particles" and a sound under
/// "sound". Anything else there is left alone. Each model read needs one of its own, which reads each node's extras once.
/// </summary>
public sealed class ModelExtras
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly Dictionary<JsonNode, Carried?> _read = new(ReferenceEqualityComparer.Instance);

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

    private static Carried? Read(string name, JsonNode extras)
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
