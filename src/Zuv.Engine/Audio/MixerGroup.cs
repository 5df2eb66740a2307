namespace Zuv.Engine.Audio;

/// <summary>Sounds that share a level, on top of the levels of the groups above.</summary>
public sealed class MixerGroup
{
    internal MixerGroup(MixerGroup? parent) => Parent = parent;

    public MixerGroup? Parent { get; }

    /// <summary>0 leaves the sound as it is; <see cref="AudioMixer.Silence"/> and below mute it.</summary>
    public float Decibels { get; set; }

    /// <summary>The factor on the samples.</summary>
    public float Gain => Decibels <= AudioMixer.Silence ? 0 : MathF.Pow(10, Decibels / 20) * (Parent?.Gain ?? 1);
}
