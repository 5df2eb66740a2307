namespace Zuv.Engine.Devices;

/// <summary>The phone's speech engine, which does not tell when it has finished.</summary>
public interface ISpeech
{
    bool SupportsLocale(string? locale);

    void Initialize(string locale);

    /// <summary>Speaks the text after those added before; an empty one is ignored.</summary>
    void Add(string text);

    void Stop();
}
