namespace Zuv.Game.Challenges;

/// <summary>The narration control of a panel.</summary>
public class TTSController : Component
{
    /// <summary>The narration queue has removed its head.</summary>
    public static event Action? QueueItemRemoved;

    public void RefreshAutoplay() => App.Instance.Resolve<ITTSService>().RemoveFromQueue();

    internal static void RaiseQueueItemRemoved() => QueueItemRemoved?.Invoke();
}
