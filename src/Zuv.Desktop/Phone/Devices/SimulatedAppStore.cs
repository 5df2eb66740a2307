using Zuv.Desktop.Drawing;

namespace Zuv.Desktop.Phone;

/// <summary>What the app store has for the app.</summary>
public enum StoreMode
{
    Current,
    Update,
    Urgent,
    Downloading,
    Downloaded,
    InstallFails,
    Broken,
}

/// <summary>An app store whose answers follow a switch, and whose prompts are the phone's own.</summary>
public sealed class SimulatedAppStore(PhoneOverlay overlay, IConnectivity connectivity) : IAppStore
{
    private const float AnswerSeconds = 0.2f;

    public StoreMode Mode { get; set; }

    /// <summary>A store asks for a review seldom, so this goes off once the prompt was shown.</summary>
    public bool ShowsReview { get; set; } = true;

    private StoreError Error =>
        Mode == StoreMode.Broken ? StoreError.StoreUnavailable
        : connectivity.Reachability == Reachability.NotReachable ? StoreError.NoNetwork
        : StoreError.None;

    public async Task<UpdateInfo> GetUpdateInfo()
    {
        await Clock.Delay(AnswerSeconds);
        if (Error != StoreError.None)
            return new(Error);
        var update = new UpdateInfo(StoreError.None, UpdateAvailability.Available, VersionCode: AppVersion.Build + 1);
        return Mode switch
        {
            StoreMode.Update => update,
            StoreMode.Urgent => update with { Priority = 5 },
            StoreMode.Downloading => update with { Availability = UpdateAvailability.InProgress, Status = InstallStatus.Downloading },
            StoreMode.Downloaded or StoreMode.InstallFails =>
                update with { Availability = UpdateAvailability.InProgress, Status = InstallStatus.Downloaded },
            _ => new(StoreError.None, UpdateAvailability.NotAvailable),
        };
    }

    public Task StartImmediateUpdate(UpdateInfo info) =>
        overlay.Ask(new(Icon.Download, "Update Zuvarin", "A newer version is ready in the app store.", "Update", "No thanks"), () =>
            Mode = Mode == StoreMode.InstallFails ? Mode : StoreMode.Downloaded);

    public async Task CompleteUpdate()
    {
        await Clock.Delay(AnswerSeconds);
        if (Mode != StoreMode.Downloaded)
            return;
        Mode = StoreMode.Current;
        Log.Info("Phone: the store installed the update, and closes the app.");
        Runtime.Quit();
        await new TaskCompletionSource().Task;
    }

    public async Task<ReviewTicket> RequestReview()
    {
        await Clock.Delay(AnswerSeconds);
        return new(Error);
    }

    public async Task LaunchReview(ReviewTicket ticket)
    {
        await Clock.NextFrame();
        if (!ShowsReview || ticket.Error != StoreError.None)
            return;
        ShowsReview = false;
        await overlay.Ask(new(Icon.Star, "Enjoying Zuvarin?", "Tell others about it in the app store.", "Rate it", "Not now"), () =>
            overlay.Announce(Icon.Star, "App store", "Thank you for your review."));
    }
}
