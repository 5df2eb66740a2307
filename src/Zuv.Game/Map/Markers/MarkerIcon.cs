namespace Zuv.Game.Map;

/// <summary>What a marker of one kind shows, and what the legend says of it.</summary>
public sealed class MarkerIcon
{
    public string mapObjectType = "";
    public Sprite? markerSprite;
    public EMarkerType markerType;
    public string descriptionLocalization = "";
    public bool showInInfo = true;

    public static MarkerIcon? GetByChallenge(IReadOnlyList<MarkerIcon> list, ChallengeResponse challenge)
    {
        var name = challenge.Type?.Name ?? "";
        foreach (var icon in list)
        {
            if (icon.mapObjectType.ToUpperInvariant() == name.ToUpperInvariant())
                return icon;
        }

        Log.Error("No marker icon found for " + name);
        return null;
    }

    public static MarkerIcon? GetByName(IReadOnlyList<MarkerIcon> list, string name)
    {
        foreach (var icon in list)
        {
            if (string.Equals(icon.mapObjectType, name, StringComparison.OrdinalIgnoreCase))
                return icon;
        }

        return null;
    }
}

/// <summary>The kind of thing that a legend row or an icon stands for.</summary>
public enum EMarkerType
{
    Other = 0,
    Completed = 1,
    Partial = 2,
    Cluster = 3,
}

/// <summary>What a marker stands for when it is not a challenge.</summary>
public enum EOtherType
{
    Unknown = 0,
    Scout = 1,
    Group = 2,
    Object = 3,
    Cluster = 4,
}
