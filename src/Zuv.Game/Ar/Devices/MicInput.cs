/*
 * Records from the microphone while the component is enabled and in focus, and writes the level to
 * the static MicLoudness on every update. Losing focus stops the recording and clears
 * _isInitialized, which lets the return of focus start it again.
 */
namespace Zuv.Game.Ar;

/// <summary>Keeps the microphone's latest loudness, for scene content to show.</summary>
public sealed class MicInput : Component
{
    public static float MicLoudness;

    private string? _device;
    private AudioClip? _clipRecord;
    private int _sampleWindow = 128;
    private bool _isInitialized;

    public void InitMic()
    {
        // A name once found is kept. While there is none, no clip is recorded and LevelMax gives
        // 0.
        _device ??= Microphone.Name;
        _clipRecord = _device is null ? null : Microphone.Start(loop: true, 999, 44100);
    }

    public void StopMicrophone()
    {
        Microphone.Stop();
        _clipRecord = null;
    }

    /// <summary>The largest squared sample of the last window heard.</summary>
    public float LevelMax()
    {
        // The window ends just short of the write position: 129 gives start 0 and reads samples 0
        // to 127, while 128 gives -1 and so level 0.
        var start = Microphone.Position - (_sampleWindow + 1);
        if (start < 0 || _clipRecord is null)
            return 0;
        var levelMax = 0f;
        // Squaring makes negative swings count too: -0.5 gives 0.25.
        foreach (var sample in _clipRecord.Samples.AsSpan(start, _sampleWindow))
            levelMax = MathF.Max(levelMax, sample * sample);
        return levelMax;
    }

    protected override void OnEnable()
    {
        InitMic();
        _isInitialized = true;
    }

    protected override void OnUpdate() => MicLoudness = LevelMax();

    protected override void OnDisable() => StopMicrophone();

    protected override void OnDestroy() => StopMicrophone();

    protected override void OnFocus(bool focused)
    {
        if (focused && !_isInitialized)
        {
            InitMic();
            _isInitialized = true;
        }
        else if (!focused)
        {
            StopMicrophone();
            _isInitialized = false;
        }
    }
}
