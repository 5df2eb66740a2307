/*
 * Lights one more arrow at each tick until all are lit, then clears them and starts over. The
 * arrows' own Active flags hold the progress. With three arrows and 0.5 seconds a tick, a round
 * takes about 2 seconds.
 */
namespace Zuv.Game.Map;

/// <summary>Three arrows that light one after another, then go dark together, in a loop.</summary>
public sealed class DirectionArrowAnimator : Component
{
    public SceneObject? image1;
    public SceneObject? image2;
    public SceneObject? image3;
    public float arrowTimer = 0.5f;
    public bool forward = true;

    private float _elapsed;

    protected override void OnStart()
    {
        foreach (var arrow in Arrows())
            arrow?.Active = false;
    }

    protected override void OnUpdate()
    {
        _elapsed += Clock.Delta;
        if (_elapsed < arrowTimer)
            return;
        _elapsed = 0;
        var order = forward ? Arrows() : [image3, image2, image1];
        // A missing arrow does not match the pattern, so it takes up no tick.
        var next = Array.Find(order, static arrow => arrow is { Active: false });
        if (next is not null)
        {
            next.Active = true;
            return;
        }

        foreach (var arrow in order)
            arrow?.Active = false;
    }

    private SceneObject?[] Arrows() => [image1, image2, image3];
}
