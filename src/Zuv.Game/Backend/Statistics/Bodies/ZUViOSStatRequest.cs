namespace Zuv.Game.Backend;

/// <summary>A failed direct request, as it is kept in the folder of background requests.</summary>
public sealed class ZUViOSStatRequest : BodyModel
{
    public string? url { get; set; }
    public string? requestType { get; set; }
    public string? body { get; set; }
    public ImageRequest? imageRequest { get; set; }

    /// <summary>The image that goes with the request.</summary>
    public sealed class ImageRequest
    {
        public string? imagePath;
        public string? formTextParameter;
        public string? mimeType;
    }
}
