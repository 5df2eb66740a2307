namespace Zuv.Game.Ui;

/// <summary>The way in which a stroke went.</summary>
public enum ESwipeDirection
{
    kSwipeNone,
    kSwipeRight,
    kSwipeLeft,
    kSwipeUp,
    kSwipeDown,
}

/// <summary>One stroke of a finger, from the moment it went down.</summary>
public sealed class Swipe
{
    public float fingerStartTime;
    public float swipeTime;
    public Vector2 fingerStartPos;
    public ESwipeDirection swipeDirection;
    public Touch touch;
}
