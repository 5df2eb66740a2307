/*
 * Waits at least one frame, then searches the root once a frame until it holds three or more
 * MeshViews, and fills PlaceholderItems with their objects. ApplyPlaceholderItems returns at once,
 * so the list is ready only later.
 */
using System.Collections;

namespace Zuv.Game.Ar;

/// <summary>Collects the objects of a placed play area once its models are there.</summary>
public sealed class PlayArea : Component
{
    private const int LeastRenderers = 3;

    public List<SceneObject> PlaceholderItems = [];

    public void ApplyPlaceholderItems(SceneObject root) => Run(Collect(root));

    private IEnumerator Collect(SceneObject root)
    {
        yield return Wait.EndOfFrame;
        PlaceholderItems.Clear();
        List<MeshView> found = [];
        while (found.Count < LeastRenderers)
        {
            found = root.Exists() ? root.FindAllInChildren<MeshView>() : [];
            yield return Wait.EndOfFrame;
        }

        PlaceholderItems.AddRange(found.Select(view => view.Object));
    }
}
