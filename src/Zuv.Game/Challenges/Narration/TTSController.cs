namespace Zuv.Game.Challenges;

/// <summary>The narration control of a panel.</summary>
public class TTSController : Component
{
    /// <summary>The texts read first, in order.</summary>
    public List<SceneObject> ttsText = [];

    private string textToPlay = "";

    /// <summary>The narration queue has removed its head.</summary>
    public static event Action? QueueItemRemoved;

    public string TextToPlay => textToPlay;

    public void RefreshAutoplay() => App.Instance.Resolve<ITTSService>().RemoveFromQueue();

    public void UpdateText() => textToPlay = string.Join(" ", ttsText
        .Select(static text => text.OrNull()?.Get<Label>())
        .Where(static label => label is { Object.IsLive: true } && !string.IsNullOrWhiteSpace(label.Text))
        .Select(static label => label!.Text));

    public void AutoPlayNewText()
    {
        App.Instance.Resolve<ITTSService>().AddToQueue(textToPlay);
        if (Get<UIAnimator>()?.On == true)
            RefreshAutoplay();
    }

    internal static void RaiseQueueItemRemoved() => QueueItemRemoved?.Invoke();
}
