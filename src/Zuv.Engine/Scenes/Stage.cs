namespace Zuv.Engine.Scenes;

/// <summary>Everything that is in play: the loaded scenes, and the objects that are kept across loads.</summary>
public static partial class Stage
{
    private static readonly List<Scene> Loaded = [];
    private static Scene? _kept;
    private static Scene? _active;

    public static IReadOnlyList<Scene> Scenes => Loaded;
    public static Scene Kept => _kept ??= new("Kept");

    /// <summary>The scene that new root objects join.</summary>
    public static Scene ActiveScene => _active ??= Open("");

    /// <summary>Grows whenever an object or component comes, goes, moves in the tree or is switched.</summary>
    public static int TreeVersion { get; internal set; }

    public static IEnumerable<SceneObject> Roots => Loaded.Append(Kept).SelectMany(scene => scene.Roots);

    /// <summary>Builds an instance, which keeps the template's local pose, and wakes it.</summary>
    public static SceneObject Spawn(Template template, SceneObject? parent = null) => Spawn(template.Build(), parent);

    /// <summary>Builds an instance that wakes at a pose in the world.</summary>
    public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var instance = template.Build();
        instance.Transform.LocalPosition = parent?.Transform.ToLocal(position) ?? position;
        instance.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Transform.Rotation) * rotation;
        return Spawn(instance, parent);
    }

    /// <summary>Puts a detached tree on the stage, and wakes it.</summary>
    public static SceneObject Spawn(SceneObject tree, SceneObject? parent = null)
    {
        Runtime.ClaimAwaits();
        if (parent is null)
            tree.MoveTo(ActiveScene);
        else
            parent.Holding(tree);
        return tree;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        for (var i = 0; i <= Loaded.Count; i++)
        {
            foreach (var root in (i < Loaded.Count ? Loaded[i] : Kept).RootList)
            {
                if ((includeInactive || root.IsLive) && root.FindInChildren<T>(includeInactive) is { } match)
                    return match;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Objects(includeInactive).SelectMany(node => node.Components.OfType<T>())];

    /// <summary>The cached single instance of a component, looked for again once it is gone.</summary>
    public static T? Single<T>(ref T? cache, bool includeInactive = false) where T : Component =>
        cache.Exists() ? cache : cache = Find<T>(includeInactive);

    public static SceneObject? FindNamed(string name, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(node => node.Name == name);

    public static SceneObject? FindTagged(string tag, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(node => node.Tag == tag);

    public static List<SceneObject> FindAllTagged(string tag, bool includeInactive = false) =>
        [.. Objects(includeInactive).Where(node => node.Tag == tag)];

    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Roots.Where(root => includeInactive || root.IsLive).SelectMany(root => root.SelfAndDescendants(includeInactive));

    private static Scene Open(string name)
    {
        var scene = new Scene(name);
        Loaded.Add(scene);
        return scene;
    }
}
