namespace Zuv.Engine.Animation;

/// <summary>Plays clips on its object by name, one at a time.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<string, AnimationClip> _clips = [];
    private Tween? _playing;

    /// <summary>The clip played by default.</summary>
    public AnimationClip? Clip { get; set; }

    public WrapMode WrapMode { get; set; } = WrapMode.Once;

    public bool IsPlaying => _playing is { IsDone: false };

    public void AddClip(AnimationClip clip, string name) => _clips[name] = clip;

    /// <summary>False when there is no legacy clip of that name.</summary>
    public bool Play(string name)
    {
        if (_clips.GetValueOrDefault(name) is not { Legacy: true } clip)
            return false;
        _playing?.Cancel();
        _playing = clip.Start(Object);
        if (WrapMode == WrapMode.Loop)
            _playing.Loop();
        return true;
    }

    protected override void OnDisable() => _playing?.Cancel();
}

/// <summary>What a clip does when it reaches its end.</summary>
public enum WrapMode
{
    Once,
    Loop,
}
