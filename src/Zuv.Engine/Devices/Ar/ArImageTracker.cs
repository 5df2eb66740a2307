/*
 * Polls the AR device for the library's pictures and keeps a child object for those found.
 * OnUpdate first drops stale images, then looks for the wanted references, creating or moving
 * their children. Last, it raises Changed once with the three lists, unless they are empty.
 */
namespace Zuv.Engine.Devices;

/// <summary>On the <see cref="ArOrigin"/>: while enabled, reports each library picture when it first comes into view.</summary>
public sealed class ArImageTracker : Component
{
    public ImageLibrary? Library;

    private const float LookInterval = 0.2f;

    private readonly List<TrackedImage> _images = [];
    private int _generation;
    private double _nextLook;

    public event Action<ArChanges<TrackedImage>>? Changed;

    protected override void OnUpdate()
    {
        if (Clock.ExactTime < _nextLook)
            return;
        _nextLook = Clock.ExactTime + LookInterval;

        var wanted = Library?.Images ?? [];
        // The generation still dates from the previous look, so this must run before the next
        // line. After a session reset the images held are dropped, and those in view return below
        // as added.
        var removed = _images.FindAll(image => _generation != ArSession.Generation || !wanted.Contains(image.Reference));
        _generation = ArSession.Generation;
        _images.RemoveAll(removed.Contains);
        removed.ForEach(image => image.Object.Destroy());
        List<TrackedImage> added = [], updated = [];
        foreach (var reference in wanted)
        {
            // A picture out of view keeps its object at the last pose and is not reported as
            // removed.
            if (ArSession.Device?.FindImage(reference.Picture) is not { } pose)
                continue;
            var known = _images.Find(image => image.Reference == reference);
            var seen = known ?? AddImage(reference);
            (seen.Transform.LocalPosition, seen.Transform.LocalRotation) = pose;
            (known is null ? added : updated).Add(seen);
        }

        if (new ArChanges<TrackedImage>(added, updated, removed) is { IsEmpty: false } changes)
            Changed?.Invoke(changes);
    }

    private TrackedImage AddImage(ReferenceImage reference)
    {
        var image = new TrackedImage(reference);
        Object.Holding(new SceneObject(reference.Name, image));
        _images.Add(image);
        return image;
    }
}
