namespace Zuv.Engine.Audio;

/// <summary>Plays its clip, and any number of one-shots over it. It is silent while it is disabled.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    /// <summary>Changing it stops the one before.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                _voice?.IsDone = true;
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>A factor on the speed.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
    public bool PlaysOnEnable { get; set; }
    public MixerGroup? Group { get; set; }
    public bool IsPaused { get; private set; }

    /// <summary>The clip or a one-shot is sounding; false while paused.</summary>
    public bool IsPlaying => !IsPaused && Playback.IsPlaying(this);

    /// <summary>Seconds into the clip while it plays or is paused, else 0.</summary>
    public float Time
    {
        get => _voice is { IsDone: false } ? (float)(_voice.Position / Clip!.SampleRate) : 0;
        set
        {
            if (_voice is { IsDone: false })
                _voice.Position = Math.Max(value, 0) * Clip!.SampleRate;
        }
    }

    /// <summary>The factor on the samples, with the mixer's levels.</summary>
    public float Gain => Volume * (Group?.Gain ?? 1);

    /// <summary>Starts the clip over, or goes on from a pause.</summary>
    public void Play()
    {
        var resumes = IsPaused && _voice is { IsDone: false };
        IsPaused = false;
        if (resumes)
            return;
        _voice?.IsDone = true;
        _voice = Clip is not null && IsRunning ? Playback.Start(new Voice(this, Clip, 1, isOneShot: false)) : null;
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && IsRunning)
            Playback.Start(new Voice(this, clip, volume, isOneShot: true));
    }

    public void Pause() => IsPaused = Playback.IsPlaying(this);

    public void Resume() => IsPaused = false;

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        Playback.Stop(this);
        _voice = null;
        IsPaused = false;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
