namespace Zuv.Game.Ar;

/// <summary>Loads the tracked-image scene beside the map for a scanner popup, and hands it over once it is there.</summary>
public static class TrackedImageScan
{
    public const string SceneName = "IRTriggerScene";

    /// <summary>A popup that was closed before the scene arrived leaves no scene behind: it is unloaded at once.</summary>
    public static ContentHandle<Scene> Open(IRChallenge? popup, TriggerResponse trigger, MissionResponse? mission, ZUVChallengeRevealer? revealer)
    {
        var load = ContentCatalogue.LoadScene(SceneName);
        load.Completed.Listen(done =>
        {
            if (!done.Succeeded)
                return;
            if (popup.Exists() && popup.Get<ARFrameworkImageScanner>() is { IsClosing: false })
                popup.SetData(trigger, mission, revealer, null, done);
            else
                ContentCatalogue.UnloadScene(done);
        });
        return load;
    }
}
