namespace Zuv.Scenes.ArGames;

/// <summary>
/// On a root that receives its model as a child: the model stands on the root's origin, and the root's box and outline
/// take the model's shape; a body waits, still, until then.
/// </summary>
public sealed class ModelFitting : Component
{
    public bool FitsCollider = true;
    public int ModelIndex;

    protected override void OnChildrenChanged()
    {
        var views = Object.FindAllInChildren<MeshView>(includeInactive: true);
        if (views.Count == 0)
            return;
        if (ModelIndex < Object.Children.Count)
            Object.Children[ModelIndex].Transform.LocalPosition = Vector3.Zero;
        if (Get<Outline>() is { } outline)
        {
            outline.Targets.Clear();
            outline.AddViewsBelow();
        }

        foreach (var view in views)
            view.CastsShadows = true;
        if (!FitsCollider || Get<BoxCollider>() is not { } box || views.Count == 0)
            return;
        var bounds = views.Select(view => view.Bounds).Aggregate((all, next) => all.Including(next));
        var scale = Transform.Scale;
        var inverse = Quaternion.Inverse(Transform.Rotation);
        box.Size = new Vector3(bounds.Size.X / scale.X, bounds.Size.Y / scale.Y, bounds.Size.Z / scale.Z);
        box.Center = Vector3.Transform(bounds.Center - Transform.Position, inverse) / scale;
        if (Get<SortObject>() is not null && Get<Body>() is { } body)
            body.IsKinematic = false;
    }
}
