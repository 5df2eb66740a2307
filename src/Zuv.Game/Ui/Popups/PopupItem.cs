namespace Zuv.Game.Ui;

/// <summary>One open popup. Items are equal when they hold the same object.</summary>
public sealed class PopupItem(SceneObject? popup, Template? template = null) : IEquatable<PopupItem>
{
    public SceneObject? _popup = popup;
    public Template? _template = template;

    public void Destroy()
    {
        ZUVPopupManager.DestroyPopup(_popup);
        _popup = null;
    }

    public bool Equals(PopupItem? other) => other is not null && _popup == other._popup;

    public override bool Equals(object? obj) => Equals(obj as PopupItem);

    public override int GetHashCode() => _popup?.GetHashCode() ?? 0;
}
