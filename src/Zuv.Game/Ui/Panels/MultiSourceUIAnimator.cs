namespace Zuv.Game.Ui;

/// <summary>A panel switch that remembers which menu opened it.</summary>
public sealed class MultiSourceUIAnimator : UIAnimator
{
    public int Source
    {
        get => Controller.GetInt(nameof(Source));
        set => Controller.SetInt(nameof(Source), value);
    }

    public void SetSource(MultiSourceCaller caller) => Source = (int)caller.Source;
}
