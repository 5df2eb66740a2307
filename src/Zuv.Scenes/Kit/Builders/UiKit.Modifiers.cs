using System.Diagnostics.CodeAnalysis;

namespace Zuv.Scenes.Kit;

/// <summary>The builders of which every screen is made, and the modifiers that chain onto them; see docs/kit.md.</summary>
public static partial class UiKit
{
    public static SceneObject Named(this SceneObject node, string name)
    {
        node.Name = name;
        return node;
    }

    public static SceneObject Tagged(this SceneObject node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static SceneObject Inactive(this SceneObject node)
    {
        node.Active = false;
        return node;
    }

    public static SceneObject With(this SceneObject node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    /// <summary>Hands out the object, its rectangle, or the first component of that type on or below it.</summary>
    public static SceneObject Into<T>(this SceneObject node, [NotNull] out T target)
    {
        target = node.SelfAndDescendants(includeInactive: true)
            .SelectMany(each => (object[])[each, each.Transform, .. each.Components])
            .OfType<T>()
            .FirstOrDefault() ?? throw new InvalidOperationException($"'{node.Name}' holds no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Changes what <see cref="Into"/> would hand out.</summary>
    public static SceneObject Set<T>(this SceneObject node, Action<T> change)
    {
        node.Into(out T target);
        change(target);
        return node;
    }

    /// <summary>Colours the first text or picture.</summary>
    public static SceneObject Colored(this SceneObject node, Color color) => node.Set<Visual>(visual => visual.Color = color);

    public static SceneObject Rounded(this SceneObject node, float radius = Sizes.Round) =>
        node.Set<Picture>(picture => picture.Radius = radius);

    public static SceneObject Bordered(this SceneObject node, Color color, float width = 4) =>
        node.Set<Picture>(picture => (picture.BorderColor, picture.BorderWidth) = (color, width));

    public static SceneObject Shadowed(this SceneObject node, Shadow? shadow = null) =>
        node.Set<Picture>(picture => picture.Shadow = shadow ?? Palette.CardShadow);

    /// <summary>Paints a colour behind a row, a column or a stack; it stops taps.</summary>
    public static SceneObject Backed(this SceneObject node, Color color, float radius = 0)
    {
        var picture = node.GetOrAdd<Picture>();
        (picture.Color, picture.Radius) = (color, radius);
        return node;
    }

    public static SceneObject Clipped(this SceneObject node, float radius = 0) => node.With(new Clip { Radius = radius });

    /// <summary>Lets taps through the whole tree to what lies behind.</summary>
    public static SceneObject Untappable(this SceneObject node)
    {
        node.FindAllInChildren<Visual>(includeInactive: true).ForEach(visual => visual.TakesTaps = false);
        return node;
    }
}
