using System.Globalization;

namespace Zuv.Game.Missions;

/// <summary>Opens a mission's start point on the web map, whose search address is a setting.</summary>
public static class WebMapSearch
{
    /// <summary>The numbers are written the same in every language, or a decimal comma would break the pair.</summary>
    public static string AddressOf(double lat, double lng)
    {
        var site = Runtime.Container.Resolve<ISecretService>().WEB_MAP_URL;
        return FormattableString.Invariant($"{site}?q={lat.ToString(CultureInfo.InvariantCulture)},{lng.ToString(CultureInfo.InvariantCulture)}");
    }

    public static bool Open(double lat, double lng) => WebPages.Open(AddressOf(lat, lng));
}
