using System.Diagnostics.CodeAnalysis;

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
            if (IsOpen(popup) && popup.Get<ARFrameworkImageScanner>() is { IsClosing: false })
                popup.SetData(trigger, mission, revealer, null, done);
            else
                ContentCatalogue.UnloadScene(done);
        });
        return load;
    }

    /// <summary>A popup that the manager has let go of is on its way out, though it still exists for a moment.</summary>
    private static bool IsOpen([NotNullWhen(true)] IRChallenge? popup)
    {
        if (!popup.Exists())
            return false;
        if (ZUVPopupManager.Instance is not { } popups)
            return true;
        var newest = popups.GetMostRecentPopupID();
        return Enumerable.Range(0, newest + 1).Any(id => popups.GetPopupItem(id)?._popup == popup.Object);
    }
}
