namespace Zuv.Desktop.Phone;

/// <summary>A text that the phone itself shows, in screen pixels from the bottom left.</summary>
public readonly record struct OverlayText(string Text, Rect Area, bool IsButton = false);
