namespace Zuv.Game.Challenges;

/// <summary>One playing of an audio item, on an object of its own that goes when the sound ends.</summary>
public sealed class AudioObject : Component
{
    private float _fade = 1;
    private float _fadeFrom = 1;
    private float _fadeTo = 1;
    private float _fadeSeconds;
    private float _fadeElapsed;
    private bool _stopsAfterFade;

    public AudioItem Item { get; internal set; } = null!;

    public AudioSource Source { get; internal set; } = null!;

    /// <summary>Its own share of the volume, before the category's and the fade's.</summary>
    public float Volume { get; set; } = 1;

    public float Pitch
    {
        get => Source.Pitch;
        set => Source.Pitch = value;
    }

    public bool IsPaused => Source.IsPaused;

    /// <summary>Still sounding, or paused.</summary>
    public bool IsPlaying => this.Exists() && (Source.IsPlaying || Source.IsPaused);

    public void FadeIn(float seconds) => Fade(0, 1, seconds, stop: false);

    /// <summary>Fades to silence over the time, then stops; a fade-out under way keeps its pace.</summary>
    public void FadeOut(float seconds)
    {
        if (!(_stopsAfterFade && _fadeSeconds > 0))
            Fade(_fade, 0, seconds, stop: true);
    }

    public void Stop()
    {
        if (!this.Exists())
            return;
        Source.Stop();
        Object.Destroy();
    }

    protected override void OnUpdate()
    {
        if (_fadeSeconds > 0)
        {
            _fadeElapsed += Clock.Delta;
            _fade = float.Lerp(_fadeFrom, _fadeTo, Math.Min(_fadeElapsed / _fadeSeconds, 1));
            if (_fadeElapsed >= _fadeSeconds)
            {
                _fadeSeconds = 0;
                if (_stopsAfterFade)
                {
                    Stop();
                    return;
                }
            }
        }

        Refresh();
        if (!Source.IsPlaying && !Source.IsPaused)
            Stop();
    }

    internal void Refresh() => Source.Volume = Volume * Item.Category.Volume * _fade;

    private void Fade(float from, float to, float seconds, bool stop)
    {
        if (seconds <= 0)
        {
            (_fade, _fadeSeconds) = (to, 0);
            if (stop)
                Stop();
            else
                Refresh();
            return;
        }

        (_fadeFrom, _fadeTo, _fadeSeconds, _fadeElapsed, _stopsAfterFade, _fade) = (from, to, seconds, 0, stop, from);
        Refresh();
    }
}
