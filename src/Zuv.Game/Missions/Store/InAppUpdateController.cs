/*
 * Takes an app update from the store's answer to a dialog and on to the update itself. OnStart
 * runs CheckForUpdate, which offers a download or an install through ModalViewModel. The accepted
 * handlers then run StartImmediateUpdate or CompleteUpdate, and their outcomes go back to
 * ModalViewModel as further dialogs. HasNetwork guards the check and the start of an update.
 */
namespace Zuv.Game.Missions;

/// <summary>Asks the app store once a run for a newer version, and lets the store update the app.</summary>
public sealed class InAppUpdateController : Component
{
    public const int MinimumAndroidLevel = 21;

    public const string AfterUpdateText =
        "Update Controller: After requesting immediate update. This log will be reached if Play Store update dialog is cancelled, or possibly due to other error";

    public InAppUpdateModalViewModel? ModalViewModel;

    /// <summary>
    /// Static, so a controller in a later scene does not check again.
    /// </summary>
    private static bool _checked;

    private IAppStore? _updateManager;

    /// <summary>Every dialog button of a later scene may reach a controller that did not check, so the store is found when needed.</summary>
    private IAppStore? UpdateManager => _updateManager ??= Runtime.FindDevice<IAppStore>();

    /// <summary>
    /// Both versions need exactly three whole numbers, or the answer is false. The parts are
    /// compared as numbers from left to right, so 1.10.0 is newer than 1.9.9, and equal versions
    /// give false.
    /// </summary>
    public static bool checkNewerVersionAvailable(string latest, string installed)
    {
        Log.Info($"InAppUpdate: checking if latest version is newer, latestVersion: {latest}, installedVersion: {installed}");
        if (Parts(latest, 3) is not { } newer || Parts(installed, 3) is not { } current)
            return false;
        return (newer[0], newer[1], newer[2]).CompareTo((current[0], current[1], current[2])) > 0;
    }

    public static bool checkDeviceOSMeetsMinimum(string minimum, string device)
    {
        // Three parts are tried before two, and a version that fits neither form gives false.
        var least = Parts(minimum, 3) ?? Parts(minimum, 2);
        var have = Parts(device, 3) ?? Parts(device, 2);
        if (least is null || have is null)
        {
            Log.Info("InAppUpdate: Version not in format x.x.x or x.x");
            return false;
        }

        // Only the first two numbers decide: 8.1 meets 8.0.3, while 7.9 does not, because its
        // first number is lower.
        return have[0] > least[0] || (have[0] == least[0] && have[1] >= least[1]);
    }

    public void UpdateDownloadAcceptedHandler() => StartImmediateUpdate().Forget();

    public void UpdateInstallAcceptedHandler() => CompleteUpdate().Forget();

    public void UpdateDownloadDeclinedHandler() => Log.Info("InAppUpdate: Update Download Declined");

    public void UpdateInstallDeclinedHandler() => Log.Info("InAppUpdate: Update Install Declined");

    public async Task CheckForUpdate()
    {
        if (SystemInfo.getSDKInt() < MinimumAndroidLevel)
        {
            Log.Info("In App Updates unavailable for Android levels below " + MinimumAndroidLevel);
            return;
        }

        // The store is looked up only when there is a network, and a missing store takes the same
        // exit.
        if (!HasNetwork("InAppUpdate: Update Controller: ") || UpdateManager is not { } store)
        {
            Log.Info("No Network Connection Available");
            return;
        }

        Log.Info("Checking for Update...");
        var info = await store.GetUpdateInfo();
        if (!info.IsSuccessful)
        {
            Log.Info("Get App Update Info Failure: " + info.Error);
            return;
        }

        Log.Info("Get App Update Info Success: " + info);
        // The scene may have gone during the wait, so the controller's existence is tested before
        // a dialog is shown. An update already in progress counts as available, and a priority
        // other than 0 shows nothing.
        if (!this.Exists() || info.Availability is not (UpdateAvailability.Available or UpdateAvailability.InProgress) || info.Priority != 0)
            return;
        // A status other than the three named here shows no dialog.
        if (info.Status is InstallStatus.Unknown or InstallStatus.Failed)
        {
            ModalViewModel.OrNull()?.UpdateAvailableNotDownloadedHandler();
        }
        else if (info.Status == InstallStatus.Downloaded)
        {
            Log.Info("An Update Has Downloaded in the background... Now Installing");
            ModalViewModel.OrNull()?.UpdateAvailableDownloadedHandler();
        }
    }

    public async Task StartImmediateUpdate()
    {
        Log.Info("Update Controller: StartImmediateUpdate() Called");
        if (!HasNetwork("InAppUpdate: Update Controller: ") || UpdateManager is not { } store)
        {
            Log.Info("No Network Connection Available");
            ModalViewModel.OrNull()?.NoNetworkWhenStartingUpdateHandler();
            return;
        }

        // The store is asked again, because its answer may have changed since the dialog was
        // offered.
        var info = await store.GetUpdateInfo();
        if (!info.IsSuccessful)
        {
            ModalViewModel.OrNull()?.UpdateFailedHandler("Get App Update Info Failure: " + info.Error);
            return;
        }

        Log.Info("Update Controller: App update request successful");
        // Without an update on offer, the method ends here with no dialog.
        if (info.Availability is not (UpdateAvailability.Available or UpdateAvailability.InProgress))
            return;
        Log.Info("An Update is available. Will Update to: " + info.VersionCode);
        Log.Info("Update Controller: Starting Immediate Update");
        await store.StartImmediateUpdate(info);

        // What StartImmediateUpdate returns is not used, so a second query decides the outcome. A
        // status other than Downloaded, or a failure of the query itself, leads to the failure
        // dialog.
        var after = await store.GetUpdateInfo();
        if (!this.Exists())
            return;
        if (after.IsSuccessful)
            Log.Info("Get App Update Info: " + after);
        if (after is { IsSuccessful: true, Status: InstallStatus.Downloaded })
            ModalViewModel.OrNull()?.UpdateAvailableDownloadedHandler();
        else
            ModalViewModel.OrNull()?.UpdateFailedHandler(AfterUpdateText);
    }

    public async Task CompleteUpdate()
    {
        if (UpdateManager is not { } store)
            return;
        // Reaching the lines below is itself taken as failure; no result is read from the store.
        await store.CompleteUpdate();
        Log.Info("Completing Flexible update failed");
        if (this.Exists())
            ModalViewModel.OrNull()?.CompleteUpdateFailedHandler(AfterUpdateText);
    }

    protected override void OnStart()
    {
        if (_checked)
            return;
        // Set before the check runs, so a check that fails or finds no network is not repeated in
        // this run.
        _checked = true;
        _updateManager = Runtime.FindDevice<IAppStore>();
        Log.Info("Check for app update.");
        try
        {
            CheckForUpdate().Forget();
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
        }
    }

    /// <summary>Logs the Wi-Fi and the data test, as the store's rules ask.</summary>
    internal static bool HasNetwork(string prefix)
    {
        // A missing connectivity device counts as no network. SettingsUpdateView uses the same
        // test for its buttons.
        var reach = Runtime.FindDevice<IConnectivity>()?.Reachability ?? Reachability.NotReachable;
        var wifi = reach == Reachability.ViaLocalAreaNetwork;
        var data = reach == Reachability.ViaCarrierDataNetwork;
        Log.Info(prefix + "Wifi Reachability: " + (wifi ? "True" : "False"));
        Log.Info(prefix + "Data Reachability: " + (data ? "True" : "False"));
        return wifi || data;
    }

    /// <summary>
    /// Returns null unless the text has exactly count parts and each one fits an int: "1.2.3" with
    /// 3 gives 1, 2 and 3, while "1.2" with 3 or "1.x" with 2 gives null. Callers use the null to
    /// try another form or to give up.
    /// </summary>
    private static int[]? Parts(string version, int count)
    {
        var parts = version.Split('.');
        if (parts.Length != count)
            return null;
        var numbers = new int[count];
        for (var i = 0; i < count; i++)
        {
            if (!int.TryParse(parts[i], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        return numbers;
    }
}
