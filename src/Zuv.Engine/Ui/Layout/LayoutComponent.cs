/*
 * Queues a new layout when a component is switched on or off, changes parent or gets a differing
 * setting.
 */
namespace Zuv.Engine.Ui;

/// <summary>A component whose presence and settings bear on the layout.</summary>
public abstract class LayoutComponent : Component
{
    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();

    protected override void OnParentChanged() => Layout.Invalidate(Object);

    private protected void Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    private void Invalidate()
    {
        Layout.Invalidate(Object);
        // A child that has just become Ignored no longer leads Layout to its parent's group, so
        // that is queued too.
        if (Object?.Parent?.Get<LayoutGroup>() is { } group)
            Layout.Invalidate(group.Object);
    }
}
