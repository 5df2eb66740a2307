namespace Zuv.Game.Foundation;

/// <summary>A media file and its credit.</summary>
public class MediaViewModel : ViewModel
{
    public string? filename { get; set; }
    public string? attribution { get; set; }
}

/// <summary>A media file that is not a picture.</summary>
public class FileMediaViewModel : MediaViewModel;
