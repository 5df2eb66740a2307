namespace Zuv.Scenes.Map;

/// <summary>Tells the player on a walking mission, once the map is theirs, when the phone cannot say where they are.</summary>
public static class LocationAdvice
{
    public static SceneObject Build()
    {
        var told = false;
        return new SceneObject("LocationAdvice", new Script
        {
            Updates = () =>
            {
                if (told || !MapTouchCamera.IsAllowed || LocationManager.instance is not { } location || !NeedsLocation())
                    return;
                if (!LocationManager.isLocationServicesEnabledByUser)
                    location.FailedMessage();
                else if (LocationManager.IsLocationServicesAvailable && LocationManager.IsLocationServicesFailed)
                    location.AirplaneMessage();
                else
                    return;
                told = true;
            },
        });
    }

    private static bool NeedsLocation() =>
        App.Instance.Resolve<IMissionService>().CurrentMission?.siteType is EMissionSiteType.GPS or EMissionSiteType.Mixed;
}
