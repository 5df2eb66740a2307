namespace Zuv.Game.Foundation;

/// <summary>Marks an object that is only an aid to authoring, and removes it as soon as it wakes.</summary>
public sealed class EditorOnly : Component
{
    protected override void OnWake() => Object.Destroy();
}
