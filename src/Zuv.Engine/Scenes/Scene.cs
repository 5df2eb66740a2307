namespace Zuv.Engine.Scenes;

/// <summary>A named set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;

    internal void DestroyRoots()
    {
        // A destroy step may spawn another root.
        while (RootList is [var root, ..])
        {
            root.DestroyNow();
            RootList.Remove(root);
        }
    }
}
