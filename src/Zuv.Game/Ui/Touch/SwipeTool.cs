/*
 * Follows each finger from touch to release and sorts what it did into a direction. OnUpdate adds
 * a stroke when a finger goes down, and Finish either classifies it or removes it when the finger
 * lifts. Strokes under way and recognised ones share swipeList, told apart by kSwipeNone. A
 * recognised stroke stays until GetSwipeFromDirRect consumes it or DiscardOldest drops it.
 */
namespace Zuv.Game.Ui;

/// <summary>Recognises quick strokes, and keeps them for a moment for whoever asks.</summary>
public sealed class SwipeTool : Component
{
    public float minSwipeDist = 50;
    public float maxSwipeTime = 0.75f;
    public float clearSwipeTime = 0.5f;

    private readonly List<Swipe> swipeList = [];
    private float clearSwipeTimer;

    /// <summary>
    /// Hands out the live list, so callers also see strokes still marked kSwipeNone, and removing
    /// one here takes it from other callers.
    /// </summary>
    public List<Swipe> GetSwipes() => swipeList;

    /// <summary>Consumes the first stroke of that direction that began in the screen rectangle.</summary>
    public bool GetSwipeFromDirRect(ESwipeDirection direction, Rect rectangle)
    {
        foreach (var swipe in swipeList)
        {
            // Removing inside the loop works because the method returns at once, before the
            // enumerator moves again.
            if (swipe.swipeDirection == direction && rectangle.Contains(swipe.fingerStartPos))
                return swipeList.Remove(swipe);
        }

        return false;
    }

    protected override void OnUpdate()
    {
        DiscardOldest();
        for (var i = 0; i < Touches.Count; i++)
        {
            var touch = Touches.All[i];
            if (touch.Phase == TouchPhase.Began)
                swipeList.Add(new Swipe { fingerStartTime = Clock.Time, fingerStartPos = touch.Position, touch = touch });
            else if (touch.IsOver)
                Finish(touch);
        }
    }

    private static (ESwipeDirection Direction, string Text) Classify(Vector2 way)
    {
        // The longer axis decides, and a tie counts as vertical: (60, -20) is right, (60, 60) is
        // up.
        if (MathF.Abs(way.X) > MathF.Abs(way.Y))
            return way.X > 0 ? (ESwipeDirection.kSwipeRight, "Swipe Right") : (ESwipeDirection.kSwipeLeft, "Swipe Left ");
        return way.Y > 0 ? (ESwipeDirection.kSwipeUp, "Swipe Up") : (ESwipeDirection.kSwipeDown, "Swipe Down");
    }

    private void DiscardOldest()
    {
        // The timer stands still while the list is empty. For a lone stroke it starts as the
        // finger goes down, so the stroke's own time is added: one of 0.2 seconds goes after about
        // 0.7.
        if (swipeList.Count == 0 || (clearSwipeTimer += Clock.Delta) < clearSwipeTime + swipeList[0].swipeTime)
            return;
        swipeList.RemoveAt(0);
        clearSwipeTimer = 0;
    }

    private void Finish(Touch touch)
    {
        // A recognised stroke waits in the list under the same finger id, and is not the one that ends now.
        if (swipeList.Find(each => each.touch.Id == touch.Id && each.swipeDirection == ESwipeDirection.kSwipeNone) is not { } swipe)
            return;
        swipe.swipeTime = Clock.Time - swipe.fingerStartTime;
        var way = touch.Position - swipe.fingerStartPos;
        // Both limits are strict. By default 60 units in 0.3 seconds is kept, while exactly 50
        // units or exactly 0.75 seconds is dropped.
        if (touch.Phase == TouchPhase.Cancelled || swipe.swipeTime >= maxSwipeTime || way.Length() <= minSwipeDist)
        {
            swipeList.Remove(swipe);
            return;
        }

        (swipe.swipeDirection, var text) = Classify(way);
        var start = swipe.fingerStartPos;
        Log.Warning(FormattableString.Invariant($"{text}: Pos: ({start.X:F2}, {start.Y:F2}) SwipeTime: {swipe.swipeTime}"));
    }
}
