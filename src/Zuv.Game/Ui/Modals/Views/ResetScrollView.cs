namespace Zuv.Game.Ui;

/// <summary>Lets scene wiring put a scroll view back at its top.</summary>
public sealed class ResetScrollView : Component
{
    public SceneObject? VerticalScrollBar;

    public void ResetScrollBar() => VerticalScrollBar?.Get<ScrollView>()?.ScrollToTop();
}
