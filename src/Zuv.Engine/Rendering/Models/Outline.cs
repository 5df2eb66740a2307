namespace Zuv.Engine.Rendering;

/// <summary>Draws one line around the joint silhouette of its targets.</summary>
public sealed class Outline : Component
{
    /// <summary>In the units of the 1080x1920 reference screen.</summary>
    public float Width = 9;

    public List<OutlineTarget> Targets { get; } = [];

    /// <summary>The line where the targets are in plain sight.</summary>
    public OutlineSide Front { get; } = new();

    /// <summary>The line where something hides them.</summary>
    public OutlineSide Back { get; } = new();

    internal static List<Outline> Running { get; } = [];

    /// <summary>Adds every view on and below the object that is no target yet.</summary>
    public void AddViewsBelow()
    {
        foreach (var view in Object.FindAllInChildren<MeshView>(includeInactive: true))
        {
            if (!Targets.Exists(target => target.View == view))
                Targets.Add(new OutlineTarget(view));
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
