using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Zuv.Desktop.Phone;

/// <summary>Logs every utterance, and speaks it with the system's espeak-ng where sound is wanted.</summary>
public sealed class SimulatedSpeech : ISpeech
{
    private static readonly Dictionary<string, string> Voices = new() { ["en"] = "en-us", ["fr"] = "fr", ["es"] = "es-419" };

    private readonly Queue<(string Voice, string Text)> _waiting = [];
    private string _locale = "en-CA";
    private Process? _speaker;

    public bool IsAudible { get; set; }

    public bool SupportsLocale(string? locale) => locale is not null && Voices.ContainsKey(Language(locale));

    public void Initialize(string locale) => _locale = SupportsLocale(locale) ? locale : _locale;

    public void Add(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return;
        Log.Info($"Phone: says ({_locale}) {text}");
        if (IsAudible)
            _waiting.Enqueue((Voices[Language(_locale)], text));
    }

    public void Stop()
    {
        _waiting.Clear();
        _speaker?.Kill();
        Forget();
    }

    internal void Update()
    {
        if (_speaker is { HasExited: false })
            return;
        Forget();
        if (_waiting.TryDequeue(out var utterance))
            Speak(utterance.Voice, utterance.Text);
    }

    private static string Language(string locale) => locale.Split('-', '_')[0].ToLowerInvariant();

    private void Forget()
    {
        _speaker?.Dispose();
        _speaker = null;
    }

    private void Speak(string voice, string text)
    {
        try
        {
            _speaker = Process.Start(new ProcessStartInfo("espeak-ng", ["-v", voice, "-s", "155", "-b", "1", "--stdin"])
            {
                RedirectStandardInput = true,
                RedirectStandardError = true,
                StandardInputEncoding = new UTF8Encoding(false),
            })!;
            _speaker.BeginErrorReadLine();
            using var input = _speaker.StandardInput;
            input.Write(text);
        }
        catch (Exception exception) when (exception is Win32Exception or IOException)
        {
            Log.Warning($"Narration will be silent, as espeak-ng could not be run: {exception.Message}");
            IsAudible = false;
            _waiting.Clear();
        }
    }
}
