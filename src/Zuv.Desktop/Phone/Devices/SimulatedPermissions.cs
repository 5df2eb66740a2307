using System.Text.Json;
using Zuv.Desktop.Drawing;

namespace Zuv.Desktop.Phone;

/// <summary>The phone's permissions, which last from one run to the next. A second refusal is for good.</summary>
public sealed class SimulatedPermissions(string file, PhoneOverlay overlay) : IPermissions
{
    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        [PermissionNames.FineLocation] = new("location", "Location access", Icon.Pin, "use this phone's location"),
        [PermissionNames.Camera] = new("camera", "Camera access", Icon.Camera, "use the camera"),
        [PermissionNames.RecordAudio] = new("microphone", "Microphone access", Icon.Microphone, "record sound", Rare: true),
        [PermissionNames.ActivityRecognition] = new("activity", "Activity access", Icon.Steps, "count your steps", Rare: true),
        [PermissionNames.PostNotifications] = new("notification", "Notifications", Icon.Bell, "send notifications", Rare: true),
    };

    private readonly Dictionary<string, Task<PermissionAnswer>> _prompts = [];

    /// <summary>Holds only what the player has answered, so a stored "should ask" is a first refusal.</summary>
    private readonly Dictionary<string, PermissionAnswer> _answers = Load(file);

    private enum Setting
    {
        Ask,
        Granted,
        Denied,
    }

    public PermissionAnswer Check(string permission) =>
        Kinds.ContainsKey(permission) ? _answers.GetValueOrDefault(permission, PermissionAnswer.ShouldAsk) : PermissionAnswer.Granted;

    /// <summary>A permission is asked for, granted already or not: what needs it is about to be used.</summary>
    public event Action<string>? Requested;

    public Task<PermissionAnswer> Request(string permission)
    {
        Requested?.Invoke(permission);
        if (Check(permission) is not PermissionAnswer.ShouldAsk and var answer)
            return Task.FromResult(answer);
        if (!_prompts.TryGetValue(permission, out var prompt) || prompt.IsCompleted)
            _prompts[permission] = prompt = Prompt(permission);
        return prompt;
    }

    /// <summary>Changes an answer as the phone's settings would; null forgets it.</summary>
    public void Set(string permission, PermissionAnswer? answer)
    {
        if (answer is { } given)
            _answers[permission] = given;
        else
            _answers.Remove(permission);
        Save();
    }

    internal IEnumerable<PhoneSwitch> Switches() =>
        Kinds.Select(pair => PhoneSwitch.Of(
            $"{pair.Value.Name}-permission",
            pair.Value.Label,
            () => Check(pair.Key) switch
            {
                PermissionAnswer.Granted => Setting.Granted,
                PermissionAnswer.Denied => Setting.Denied,
                _ => Setting.Ask,
            },
            setting => Set(pair.Key, setting switch
            {
                Setting.Granted => PermissionAnswer.Granted,
                Setting.Denied => PermissionAnswer.Denied,
                _ => null,
            }),
            pair.Value.Rare));

    private static Dictionary<string, PermissionAnswer> Load(string file)
    {
        try
        {
            return File.Exists(file) ? JsonSerializer.Deserialize<Dictionary<string, PermissionAnswer>>(File.ReadAllText(file)) ?? [] : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The phone's permissions could not be read, and will be asked for again: {exception.Message}");
            return [];
        }
    }

    private async Task<PermissionAnswer> Prompt(string permission)
    {
        var kind = Kinds[permission];
        var choice = await overlay.Ask(new(kind.Icon, $"Allow Zuvarin to {kind.Purpose}?", "", "Allow", "Don't allow"), () =>
            Set(permission, PermissionAnswer.Granted));
        if (choice == PromptChoice.Declined)
            Set(permission, _answers.ContainsKey(permission) ? PermissionAnswer.Denied : PermissionAnswer.ShouldAsk);
        return Check(permission);
    }

    private void Save()
    {
        try
        {
            File.WriteAllText(file + ".new", JsonSerializer.Serialize(_answers));
            File.Move(file + ".new", file, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The phone's permissions could not be saved: {exception.Message}");
        }
    }

    private sealed record Kind(string Name, string Label, Icon Icon, string Purpose, bool Rare = false);
}
