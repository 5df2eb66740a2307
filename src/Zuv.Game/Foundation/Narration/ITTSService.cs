namespace Zuv.Game.Services;

/// <summary>The queue of texts that wait to be read aloud, so that one panel narrates at a time.</summary>
public interface ITTSService : IService
{
    void AddToQueue(string text);

    /// <summary>Removes the head, whoever added it, and tells the narration controls.</summary>
    void RemoveFromQueue();

    bool IsTopOfQueue(string text);
    bool CheckSettingsServiceForTTSPermission();
}
