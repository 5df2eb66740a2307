/*
 * Holds text values by key in a concurrent dictionary, filled from the file at first use. Numbers
 * are stored as culture-independent text through SetString, which skips values that are unchanged.
 * NoteChange marks the data as changed and sets when a save is due; its first call also hooks
 * SaveWhenDue to the end of each frame and Save to the end of the run. Save writes the whole
 * dictionary, not single entries.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zuv.Engine.Content;

/// <summary>
/// Small values that outlive a run, in one file of the data folder. Changes are saved within a second and at exit.
/// Any thread may read.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private const float SaveInterval = 1;

    private static readonly Lock Opening = new();
    private static ConcurrentDictionary<string, string>? _values;
    private static bool _changed;
    private static bool _saveScheduled;
    /// <summary>
    /// In the clock's seconds. Starting at 0, it makes the first change due at the next end of
    /// frame.
    /// </summary>
    private static double _nextSave;

    private static JsonTypeInfo<ConcurrentDictionary<string, string>> Contract =>
        PreferencesContracts.Default.ConcurrentDictionaryStringString;

    private static string FilePath => Path.Combine(Runtime.DataFolder, FileName);

    private static ConcurrentDictionary<string, string> Values
    {
        get
        {
            // Threads that read first at the same moment must share one dictionary, or a change
            // made in one copy would be lost.
            lock (Opening)
                return _values ??= Read();
        }
    }

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// Only a missing key gives the fallback; a stored empty text is returned as it is.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    // Parsed type by type: a method generic over the number would be compiled again in the first frame that reads one.
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    /// <summary>
    /// Text that is not a number counts as missing: with "x" stored, a fallback of 2 gives 2.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    public static void SetString(string key, string value)
    {
        // Setting the same value in every frame therefore causes no saves.
        if (Values.GetValueOrDefault(key) == value)
            return;
        Values[key] = value;
        NoteChange();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        if (Values.TryRemove(key, out _))
            NoteChange();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        NoteChange();
    }

    /// <summary>Writes what has changed now. A failure is logged, and tried again with the next change or at exit.</summary>
    public static void Save()
    {
        if (!_changed)
            return;
        try
        {
            WholeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values, Contract), ownerOnly: true);
            // Cleared only after the write, so that a failed one is still pending at exit.
            _changed = false;
            // Spaces the saves: after one at 10.0, a change at 10.3 waits until 11.0, while one at
            // 20.0 is already due.
            _nextSave = Clock.ExactTime + SaveInterval;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Keeps a failing save from being repeated in every frame; the next change brings the
            // time back to one interval ahead.
            _nextSave = double.PositiveInfinity;
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    private static void NoteChange()
    {
        _changed = true;
        // The earlier time wins, so a stream of changes cannot keep putting the save off.
        _nextSave = Math.Min(_nextSave, Clock.ExactTime + SaveInterval);
        if (_saveScheduled)
            return;
        // Set once and not reset, so the two hooks below are added a single time.
        _saveScheduled = true;
        Runtime.Every(FramePhase.EndOfFrame, SaveWhenDue);
        Runtime.Ended += Save;
    }

    private static void SaveWhenDue()
    {
        if (Clock.ExactTime >= _nextSave)
            Save();
    }

    /// <summary>
    /// A missing file, a JSON null or a failed read gives an empty dictionary, and the getters then
    /// answer with their fallbacks.
    /// </summary>
    private static ConcurrentDictionary<string, string> Read()
    {
        try
        {
            return File.Exists(FilePath)
                ? JsonSerializer.Deserialize(File.ReadAllBytes(FilePath), Contract) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read, so the defaults are used: {exception.Message}");
            return [];
        }
    }
}
