namespace Zuv.Engine.Audio;

/// <summary>A tree of groups, each named by the parameter that sets its level.</summary>
public sealed class AudioMixer
{
    public const float Silence = -80;

    private readonly Dictionary<string, MixerGroup> _groups = [];

    public MixerGroup this[string parameter] => _groups[parameter];

    /// <summary>Adds a group, below an earlier one if that is named.</summary>
    public AudioMixer Group(string parameter, string? parent = null)
    {
        _groups.Add(parameter, new MixerGroup(parent is null ? null : _groups[parent]));
        return this;
    }

    public float? GetLevel(string parameter) => _groups.GetValueOrDefault(parameter)?.Decibels;

    /// <summary>False when no group has that name.</summary>
    public bool SetLevel(string parameter, float decibels)
    {
        if (!_groups.TryGetValue(parameter, out var group))
            return false;
        group.Decibels = decibels;
        return true;
    }
}
