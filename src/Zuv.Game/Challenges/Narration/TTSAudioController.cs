/*
 * Switching this control on loads the recording in AudioData and plays it; switching it off drops
 * the clip. StateChangedHandler starts LoadingAndPlaying, which locks the button during the load,
 * receives the clip through SetSoundSource and hands over to Playing. Playing then polls the audio
 * source once a frame until it falls silent. The button starts the same routine or ends it through
 * _playback. The terms prompt stops playback and sets interrupted, which keeps Playing from
 * starting sound until the prompt has gone.
 */
using System.Collections;

namespace Zuv.Game.Challenges;

/// <summary>Plays a panel's recorded narration in place of speech; it takes no part in the narration queue.</summary>
public class TTSAudioController : Component, ITTSAudio
{
    /// <summary>
    /// The least time in seconds between switching on and playing, with the load counted in.
    /// </summary>
    public const float WaitTime = 0.5f;

    public SceneObject? playIcon;
    public SceneObject? stopIcon;
    public Button? button;
    public UIAnimator? Animator;
    public AudioSource? AudioSource;
    public ZUVAudioData? AudioData;
    public bool IsPlaying;
    public bool interrupted;

    private IS3Service? _s3Service;
    private Routine? _playback;

    /// <summary>The recording could not be loaded; the dialog then offers speech instead.</summary>
    public Signal AudioLoadFailed { get; } = new();

    public void StateChangedHandler(bool on)
    {
        Log.Info("TTS: TTSAudioController StateChangedHandler: " + (on ? "True" : "False"));
        if (on)
            Run(LoadingAndPlaying());
        else
            RefreshAutoplay();
    }

    public void ButtonClickedHandler()
    {
        if (!IsPlaying)
        {
            _playback = Run(Playing());
            return;
        }

        StopPlaying();
    }

    /// <summary>The look while it plays.</summary>
    public void ShowPlay() => ShowIcons(playing: true);

    public void ShowStop() => ShowIcons(playing: false);

    /// <summary>
    /// Receives the outcome of the load, and is also called directly when there is no recording or
    /// no service, so that both cases end in the same warning and signal. A success that brings no
    /// clip counts as a failure.
    /// </summary>
    public void SetSoundSource(AudioClip? clip, bool success)
    {
        if (success && clip is not null)
        {
            AudioSource?.Clip = clip;
            return;
        }

        Log.Warning("Audio failed. Enable TTS");
        AudioLoadFailed.Raise();
    }

    public void RefreshAutoplay()
    {
        // The reference is dropped first, so that this source no longer holds the clip when unused
        // assets are released.
        AudioSource?.Clip = null;
        Memory.ReleaseUnusedAssets();
    }

    public void AutoPlay()
    {
    }

    public void AutoPlayNewText()
    {
    }

    public void RefreshLocale()
    {
    }

    protected override void OnWake()
    {
        ReportMissing(playIcon, "playIcon");
        ReportMissing(stopIcon, "stopIcon");
        ReportMissing(button, "button");
        ReportMissing(Animator, "Animator");
        ReportMissing(AudioSource, "AudioSource");
        if (Stage.Find<App>() is { } app)
            _s3Service = app.Resolve<IS3Service>();
    }

    protected override void OnStart() => PPandTOSNetworkUtility.AwaitingUserAgreement += AgreementHandler;

    protected override void OnDestroy() => PPandTOSNetworkUtility.AwaitingUserAgreement -= AgreementHandler;

    private static void ReportMissing(object? reference, string name)
    {
        if (reference is null)
            Log.Error($"TTSAudioController {name} is null");
    }

    private IEnumerator LoadingAndPlaying()
    {
        button?.Interactable = false;
        var started = Clock.Time;
        if (AudioData?.AudioMedia is { } media && _s3Service is not null)
            yield return _s3Service.LoadAudioClip(media, SetSoundSource);
        else
            SetSoundSource(null, success: false);
        // A load of 0.2 s leaves 0.3 s to wait; one of 0.7 s gives -0.2 and goes straight on.
        var rest = WaitTime - (Clock.Time - started);
        if (rest > 0)
            yield return Wait.Seconds(rest);
        button?.Interactable = true;
        // The inner routine is kept in _playback, so that a button press or the terms prompt can
        // stop it.
        yield return _playback = Run(Playing());
    }

    private IEnumerator Playing()
    {
        Log.Info("TTS: TTS Audio Controller PlayAudio()");
        if (interrupted)
        {
            ShowStop();
            yield break;
        }

        ShowPlay();
        AudioSource?.Play();
        IsPlaying = true;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (AudioSource?.IsPlaying == true)
                continue;
            IsPlaying = false;
            ShowStop();
            yield break;
        }
    }

    private void StopPlaying()
    {
        // The stopped routine no longer reaches its own closing steps, so the icons and IsPlaying
        // are reset here.
        _playback?.Stop();
        AudioSource?.Stop();
        ShowStop();
        IsPlaying = false;
    }

    private void ShowIcons(bool playing)
    {
        // With the panel off or no animator set, the icons stay as they are.
        if (Animator?.On != true)
            return;
        stopIcon.OrNull()?.Active = playing;
        playIcon.OrNull()?.Active = !playing;
    }

    private void AgreementHandler(bool visible)
    {
        Log.Info($"TTS: terms prompt shown: {visible}");
        if (visible && IsPlaying)
            StopPlaying();
        interrupted = visible;
    }
}
