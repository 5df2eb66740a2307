namespace Zuv.Game.Ui;

/// <summary>The menus that can open a shared panel.</summary>
public enum MenuSource
{
    None,
    Main,
    Side,
}

/// <summary>Tells a <see cref="MultiSourceUIAnimator"/> which menu a button belongs to.</summary>
public sealed class MultiSourceCaller : Component
{
    public MenuSource Source;
}
