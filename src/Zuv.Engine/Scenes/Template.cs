namespace Zuv.Engine.Scenes;

/// <summary>A function that builds a tree. Built-in ones can be found by a path.</summary>
public sealed class Template(Func<SceneObject> build)
{
    private static readonly Dictionary<string, Template> ByPath = [];

    public static void Define(string path, Func<SceneObject> build) => ByPath[path] = new Template(build);

    public static Template? Find(string path) => ByPath.GetValueOrDefault(path);

    /// <summary>Builds a detached instance, which has not woken yet.</summary>
    public SceneObject Build()
    {
        var instance = build();
        instance.Origin = this;
        return instance;
    }
}
