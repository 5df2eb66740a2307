/*
 * Copies an object by building its template again and then carrying over the state of the
 * instance, child by child, while the twin is still detached.
 */
namespace Zuv.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Spawns a twin of an instance: built anew from its template, then posed and switched like this one.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Stage.Spawn(BuildTwin(), parent);

    private SceneObject BuildTwin()
    {
        var twin = (Origin ?? throw new InvalidOperationException($"'{Name}' was not made from a template.")).Build();
        twin.Imitate(this);
        return twin;
    }

    private void Imitate(SceneObject model)
    {
        (Name, Tag, Layer, Active) = (model.Name, model.Tag, model.Layer, model.Active);
        Transform.Imitate(model.Transform);
        var built = _children.Count;
        // Children pair up by position: with 2 built and 4 in the model, the first two imitate,
        // and the others are twinned if they have a template.
        for (var i = 0; i < model._children.Count; i++)
        {
            if (i < built)
                _children[i].Imitate(model._children[i]);
            else if (model._children[i].Origin is not null)
                Holding(model._children[i].BuildTwin());
        }
    }
}
