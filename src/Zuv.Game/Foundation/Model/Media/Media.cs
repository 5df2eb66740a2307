namespace Zuv.Game.Foundation;

/// <summary>A downloadable file. Its key names it in the object store and in the local cache.</summary>
public class Media : IModel
{
    public int Id { get; set; }
    public string? Filename { get; set; }
    public string? Key { get; set; }
    public Attribution? Attribution { get; set; }
}

/// <summary>A file that is a picture.</summary>
public sealed class Image : Media;
