namespace Zuv.Game.Map;

/// <summary>Places the mission's markers on the map, and opens the scanner of a tapped trigger.</summary>
public sealed partial class ZUVMapMarkerManager : Component
{
    private static ZUVMapMarkerManager? _instance;

    /// <summary>The camera that renders the mission map.</summary>
    public Camera? MapCamera;

    public ZUVChallengeRevealer? Revealer;

    public static ZUVMapMarkerManager? Instance => Stage.Single(ref _instance);

    public void InitGroupScanner(TriggerResponse trigger)
    {
        if (DevicePermissions.instance is not { } permissions)
            return;
        if (permissions.CheckPermission(Permission.CAMERA))
        {
            OpenScanner(trigger);
            return;
        }

        permissions.RequestPermissions([Permission.CAMERA], _ =>
        {
            if (permissions.CheckPermission(Permission.CAMERA))
                OpenScanner(trigger);
        }, []);
    }

    private void OpenScanner(TriggerResponse trigger)
    {
        var mission = App.Instance.Resolve<IMissionService>().CurrentMission;
        if (trigger.GroupType != TriggerType.QR && trigger.IrModel?.ModelTypeEnum == IRModelType.ARFramework)
        {
            TrackedImageScan.Open(ZUVPopupManager.Instance?.ShowARFrameworkImageScanner(), trigger, mission, Revealer);
        }
        else if (trigger.GroupType == TriggerType.QR || trigger.IrModel?.ModelTypeEnum == IRModelType.Talvor)
        {
            ZUVPopupManager.Instance?.ShowImageScanner()?.Init(trigger, mission, Revealer);
        }
    }
}
