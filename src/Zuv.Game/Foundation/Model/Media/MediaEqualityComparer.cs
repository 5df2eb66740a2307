namespace Zuv.Game.Foundation;

/// <summary>Takes two media with the same id for one file.</summary>
public sealed class MediaEqualityComparer : IEqualityComparer<Media>
{
    public bool Equals(Media? a, Media? b) => a?.Id == b?.Id;

    public int GetHashCode(Media obj) => obj.Id.GetHashCode();
}
