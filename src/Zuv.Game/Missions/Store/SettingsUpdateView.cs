/*
 * Turns the store's availability and status numbers into two flags, and from these and the network
 * decides which headers and buttons show. Both handlers end in ValidateUpdateStatus, so they may
 * arrive in either order.
 */
namespace Zuv.Game.Missions;

/// <summary>The update row of a settings screen, which offers a download or an install as the store reports.</summary>
public sealed class SettingsUpdateView : Component
{
    public bool IsAvailable;
    public bool IsDownloaded;
    public SceneObject? UpdateHeader;
    public SceneObject? InstallHeader;
    public SceneObject? DownloadUpdateButtonContainer;
    public SceneObject? InstallUpdateButtonContainer;

    public void UpdateAvailabilityChangedHandler(int availability)
    {
        IsAvailable = availability is 0 or 2 or 3;
        ValidateUpdateStatus();
    }

    public void AppUpdateStatusChangedHandler(int status)
    {
        IsDownloaded = status == 3;
        ValidateUpdateStatus();
    }

    public void ValidateUpdateStatus()
    {
        // The network is read only during this call, so a lost connection shows in the row at the
        // next call.
        var online = InAppUpdateController.HasNetwork("Update Controller: ");
        UpdateHeader.OrNull()?.Active = online && IsAvailable && !IsDownloaded;
        DownloadUpdateButtonContainer.OrNull()?.Active = online && IsAvailable && !IsDownloaded;
        // IsDownloaded decides between the two buttons, so they are not both shown; offline, both
        // are hidden.
        InstallUpdateButtonContainer.OrNull()?.Active = online && IsAvailable && IsDownloaded;
        if (!online || IsAvailable || IsDownloaded)
            InstallHeader.OrNull()?.Active = online && IsAvailable && IsDownloaded;
    }
}
