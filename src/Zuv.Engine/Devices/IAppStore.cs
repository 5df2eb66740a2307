namespace Zuv.Engine.Devices;

/// <summary>Why the store could not answer.</summary>
public enum StoreError
{
    None,
    StoreUnavailable,
    NoNetwork,
}

/// <summary>Whether the store has a newer version.</summary>
public enum UpdateAvailability
{
    Unknown,
    NotAvailable,
    Available,
    InProgress,
}

/// <summary>How far an update has come.</summary>
public enum InstallStatus
{
    Unknown = 0,
    Downloading = 2,
    Downloaded = 3,
    Failed = 6,
}

/// <summary>What the store knows of an update; only the error counts when there is one.</summary>
public sealed record UpdateInfo(
    StoreError Error, UpdateAvailability Availability = default, InstallStatus Status = default, int Priority = 0, int VersionCode = 0)
{
    public bool IsSuccessful => Error == StoreError.None;
}

/// <summary>The store's leave to show its review prompt.</summary>
public sealed record ReviewTicket(StoreError Error);

/// <summary>The app store's update and review services. No task finishes within the call that began it.</summary>
public interface IAppStore
{
    Task<UpdateInfo> GetUpdateInfo();

    /// <summary>Shows the store's own update flow, until it is done or cancelled.</summary>
    Task StartImmediateUpdate(UpdateInfo info);

    /// <summary>Installs what was downloaded and ends this run; the task finishes only when that fails.</summary>
    Task CompleteUpdate();

    Task<ReviewTicket> RequestReview();

    /// <summary>Shows the review prompt, or nothing if the store so chooses.</summary>
    Task LaunchReview(ReviewTicket ticket);
}
