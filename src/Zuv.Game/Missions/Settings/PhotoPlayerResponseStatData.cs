namespace Zuv.Game.Missions;

/// <summary>What the upload of a photo answer carries.</summary>
public sealed class PhotoPlayerResponseStatData
{
    public string? json;
    public FormData? imageFormData;
    public string? imageId;
}
