/*
 * Keeps waiting narration texts first in, first out. A text joins at the tail, has its turn while
 * it equals the head, and leaves through RemoveFromQueue, which raises the event only when
 * something was removed.
 */
namespace Zuv.Game.Services;

/// <inheritdoc/>
public sealed class TTSService : ITTSService
{
    private readonly Queue<string> _ttsQueue = [];

    [Inject] private readonly INewSettingsService _newSettingsService = null!;

    public void AddToQueue(string text) => _ttsQueue.Enqueue(text);

    public void RemoveFromQueue()
    {
        if (_ttsQueue.TryDequeue(out _))
            TTSController.RaiseQueueItemRemoved();
    }

    /// <summary>
    /// Compares by value, so equal texts queued one after the other both count as the head.
    /// </summary>
    public bool IsTopOfQueue(string text) => _ttsQueue.TryPeek(out var head) && head == text;

    public bool CheckSettingsServiceForTTSPermission() => _newSettingsService.IsTTSEnabled;

    /// <summary>The head of the queue, which stays there; empty when there is none.</summary>
    public string PlayNextInQueue() => _ttsQueue.TryPeek(out var head) ? head : "";
}
