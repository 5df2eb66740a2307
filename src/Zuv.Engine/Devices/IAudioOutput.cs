namespace Zuv.Engine.Devices;

/// <summary>The loudspeaker. The engine mixes on the main thread, and tops up a short queue every frame.</summary>
public interface IAudioOutput
{
    public const int SampleRate = 48000;

    /// <summary>False when there is no device; sounds then pass silently, in game time.</summary>
    bool IsAvailable { get; }

    /// <summary>Pairs of samples that were queued and have not been played yet.</summary>
    int QueuedFrames { get; }

    /// <summary>Queues samples from -1 to 1, left and right in turn.</summary>
    void Queue(ReadOnlySpan<float> stereo);
}
