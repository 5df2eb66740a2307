namespace Zuv.Scenes.Kit;

/// <summary>Lets a scroll ask for the height of its content, which is laid out on its own.</summary>
internal sealed class ContentHeight(UiRect content) : Component, IMeasurable
{
    public Extent? Measure(int axis) => new Extent(0, axis == 0 ? 0 : content.Height);

    /// <summary>The component for the content's object, by which a new height is taken up.</summary>
    public Component Watcher() => new ResizeWatcher(this);

    private sealed class ResizeWatcher(ContentHeight owner) : Component
    {
        protected override void OnResized() => Layout.Invalidate(owner.Object);
    }
}
