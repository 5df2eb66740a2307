namespace Zuv.Game.Foundation;

/// <summary>A position with an identifier.</summary>
public sealed class GeoObj(double lat, double lng, string id = "")
{
    public CLatLong ll = new(lat, lng);
    public string ID = id;
}
