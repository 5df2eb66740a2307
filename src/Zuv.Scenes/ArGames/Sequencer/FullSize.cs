namespace Zuv.Scenes.ArGames;

/// <summary>
/// On a sequencer root: the logic shrinks the root to almost nothing while it lays it out, and the root grows back to its
/// full size in the next frame, before its model joins it. After that its size is left alone.
/// </summary>
public sealed class FullSize : Component
{
    private bool _grown;

    protected override void OnUpdate()
    {
        if (_grown || Transform.LocalScale == Vector3.One)
            return;
        Transform.LocalScale = Vector3.One;
        _grown = true;
    }

    protected override void OnChildrenChanged() => _grown = true;
}
