namespace Zuv.Game.Ui;

/// <summary>Gives another rectangle the anchors and offsets of its own.</summary>
public sealed class TopUnSafeArea : Component
{
    public UiRect? Target;

    public void SetSize()
    {
        if (Target is null)
            return;
        (Target.AnchorMin, Target.AnchorMax) = (Rect.AnchorMin, Rect.AnchorMax);
        (Target.OffsetMax, Target.OffsetMin) = (Rect.OffsetMax, Rect.OffsetMin);
    }

    protected override void OnEnable() => SetSize();

    protected override void OnStart() => SetSize();
}
