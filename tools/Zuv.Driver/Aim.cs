/*
 * Turns a target into a point to touch. Take has the player step frames until Obstacle returns
 * null; each look also scrolls a list towards a hidden target and updates the remembered point and
 * the two counters. Because of that state, an instance serves one Take.
 */
namespace Zuv.Driver;

/// <summary>Finds the point at which a finger reaches a target: once it is in sight, uncovered, enabled and still.</summary>
internal sealed class Aim(Player player, Target target)
{
    private const float Patience = 10;
    private const int StillFrames = 4;
    private const int FramesBetweenTurns = 20;

    // Something that bobs for ever is tapped on the move.
    private const int RestlessFrames = 90;

    private Vector2 _point;
    private int _still;
    private int _reachable;

    public Vector2 Take()
    {
        // Obstacle returns null only after it has set _point, so the point is current when Await
        // returns.
        player.Await(Obstacle, Patience);
        return _point;
    }

    private static string? Covering(SceneObject node, Vector2 point)
    {
        var hit = Pointer.Enabled ? Pointer.HitTest(point)?.Object : null;
        var receiver = Pointer.Receiver<ITapHandler>(hit) ?? Pointer.Receiver<IPressHandler>(hit);
        // A hit elsewhere is still fine when the target lies inside whatever receives the touch,
        // such as a label within a button whose background was hit.
        if (hit is not null && !hit.IsWithin(node) && !node.IsWithin(receiver ?? hit))
            return $"is covered by @{hit.Name}";
        return receiver is null ? "takes no taps" : receiver.Get<Control>() is { Responds: false } ? "is disabled" : null;
    }

    private string? Obstacle()
    {
        var spots = target.InSight();
        var listed = spots.Exists(spot => spot.IsExact) ? null : target.InLists().FirstOrDefault();
        // An exact match, in sight or still hidden in a list, rules out the inexact ones. If the
        // exact one is hidden, this empties the spots and the list is scrolled instead of a near
        // match being tapped.
        if (spots.Exists(spot => spot.IsExact) || (listed is not null && target.IsExactly(listed)))
            spots.RemoveAll(spot => !spot.IsExact);
        if (spots.Count == 0)
        {
            ScrollTowards(listed);
            return $"{target} is not in sight.";
        }

        var free = spots.FindIndex(spot => Blocking(spot) is null);
        if (free < 0)
        {
            (_still, _reachable) = (0, 0);
            ScrollTowards(target.InLists().FirstOrDefault());
            return $"{target} {Blocking(spots[0])}.";
        }

        // A move of half a unit or more restarts the count. A target that rests is accepted on the
        // fifth look: one that sets the point and four that confirm it.
        _still = Vector2.Distance(spots[free].Area.Center, _point) < 0.5f ? _still + 1 : 0;
        _point = spots[free].Area.Center;
        return _still >= StillFrames || ++_reachable > RestlessFrames ? null : $"{target} does not come to rest.";
    }

    private string? Blocking(Spot spot) =>
        spot.Object is null
            ? player.Phone.Overlay.Texts().Any(shown => shown.IsButton && shown.Area == spot.Area) ? null : "is no button"
            : player.Phone.Overlay.IsPrompting ? "is covered by the phone's prompt" : Covering(spot.Object, spot.Area.Center);

    private void ScrollTowards(SceneObject? node)
    {
        // Turning the wheel only on every 20th frame gives the list time to move before the
        // distance is measured again.
        if (Clock.Frame % FramesBetweenTurns != 0 || node?.Parent?.FindInParents<ScrollView>() is not { } list)
            return;
        var (view, away) = (list.Viewport.WorldArea, node.Rect.WorldArea.Center - list.Viewport.WorldArea.Center);
        if (Pointer.HitTest(view.Center)?.Object.IsWithin(list.Object) != true)
            return;
        // The distance in view lengths sets the turn: half a view away gives 2 notches, two views
        // or more the limit of 8.
        var share = list.Vertical ? away.Y / view.Height : -away.X / view.Width;
        player.Phone.Input.Move(view.Center);
        player.Phone.Input.TurnWheel(Math.Clamp(share * 4, -8, 8));
    }
}
