/*
 * Finds components and objects by walking the tree up or down from this object. Searches by type
 * rest on a scan of each object's components in the order they were added, so the first match
 * wins. Inactive children are skipped with all below them unless asked for, but the starting
 * object is searched either way.
 */
namespace Zuv.Engine.Scenes;

public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>The first match on this object or, depth first, below it.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            // Only the child's own switch counts, so a search also works in a detached tree.
            if ((includeInactive || child._active) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(node => node._components.OfType<T>())];

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>A child by name, active or not; slashes lead further down.</summary>
    public SceneObject? Child(string path)
    {
        // Splits off just the first name: "a/b/c" gives "a" and "b/c", and the child "a" resolves
        // the rest.
        var names = path.Split('/', 2);
        var child = _children.Find(candidate => candidate.Name == names[0]);
        return names.Length == 1 ? child : child?.Child(names[1]);
    }

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            // Children are pushed last to first, so that the first is popped next. If A holds B
            // and C, and B holds D, the order is A, B, D, C.
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i]._active)
                    pending.Push(node._children[i]);
            }
        }
    }
}
