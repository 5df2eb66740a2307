namespace Zuv.Engine.Scenes;

/// <summary>A small scene script, whose steps are given where the scene is built.</summary>
public sealed class Script : Component
{
    public Action? Wakes { get; set; }
    public Action? Starts { get; set; }
    public Action? Updates { get; set; }
    public Action? Ends { get; set; }

    protected override void OnWake() => Wakes?.Invoke();

    protected override void OnStart() => Starts?.Invoke();

    protected override void OnUpdate() => Updates?.Invoke();

    protected override void OnDestroy() => Ends?.Invoke();
}
