namespace Zuv.Engine.Devices;

/// <summary>The default microphone, in mono and at any rate. The game records through <see cref="Audio.Microphone"/>.</summary>
public interface IMicrophone
{
    /// <summary>Null when there is no microphone.</summary>
    string? Name { get; }

    /// <summary>False when it cannot be opened.</summary>
    bool Start(int sampleRate);

    /// <summary>Takes what was heard since the last call, as far as there is room, and gives the number of samples.</summary>
    int Read(Span<float> samples);

    void Stop();
}
