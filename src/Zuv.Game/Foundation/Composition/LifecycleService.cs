/*
 * Prepares stored state at launch and tidies the statistics cache at exit. OnStart writes the
 * upload permission, then clears guest data if there is no current profile. The work is
 * synchronous, so the tasks returned are already complete.
 */
namespace Zuv.Game.Services;

/// <inheritdoc/>
public sealed class LifecycleService : ILifecycleService
{
    [Inject] private readonly IStatsCacheService _statsCacheService = null!;
    [Inject] private readonly IPersistanceService _persistanceService = null!;
    [Inject] private readonly INewSettingsService _settingsService = null!;

    // Never called: asking for it builds the statistics and account services, which must be listening from launch.
#pragma warning disable CS0414
    [Inject] private readonly IMissionService _missionService = null!;
#pragma warning restore CS0414

    public Task OnStart()
    {
        try
        {
            AllowBackgroundUploads();
            if (_persistanceService.GetCurrentProfile() is null)
                ForgetGuest();
            return Task.CompletedTask;
        }
        catch (Exception exception)
        {
            // A failure is handed back in the task instead of being thrown at the caller.
            return Task.FromException(exception);
        }
    }

    public Task OnExit()
    {
        // The cache is cleared only when it holds a mission stat id.
        if (_statsCacheService.HasMissionStatId())
            _statsCacheService.ClearCache();
        return Task.CompletedTask;
    }

    private static void AllowBackgroundUploads()
    {
        try
        {
            BackgroundWorkerConnectivityPermission.Write(allowed: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be written is only logged, so the profile check in OnStart still
            // runs.
            Log.Error($"{BackgroundWorkerConnectivityPermission.fileName} could not be written: {exception.Message}");
        }
    }

    private void ForgetGuest()
    {
        PhotoAnswers.DeleteAll();
        _persistanceService.ResetChallengeState();
        _persistanceService.ResetMissionState();
        _settingsService.SetAcceptedToS(false);
    }
}
