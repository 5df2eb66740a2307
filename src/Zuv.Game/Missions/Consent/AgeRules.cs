namespace Zuv.Game.Missions;

/// <summary>Where the over-thirteen wording applies: a located fix inside the USA or Canada.</summary>
public static class AgeRules
{
    public static bool InUSAOrCanada()
    {
        if (!LocationManager.IsLocationServicesRunning || LocationManager.instance is not { } location)
            return false;
        var fix = location.deviceLatLng;
        return fix.lat != 0 && fix.lng != 0 && LocationManager.isLocationServicesEnabledByUser && location.IsInsideUSAOrCanada();
    }
}
