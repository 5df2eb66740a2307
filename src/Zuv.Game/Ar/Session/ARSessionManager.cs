/*
 * Controls the AR session, input and plane finder of a scene through one shared instance. The
 * session and input are looked up among the parents on wake, and a missing one turns the calls on
 * it into no-ops. ResetARSession acts at once, while ResetAR runs a routine that pauses plane
 * detection around the reset.
 */
using System.Collections;

namespace Zuv.Game.Ar;

/// <summary>Resets the AR session, at once or over three frames with plane detection paused.</summary>
public sealed class ARSessionManager : Component
{
    private static ARSessionManager? _instance;

    public ArSession? Session;
    public ArInput? InputManager;
    public ArOrigin? Origin;

    private Routine? _reset;

    public static ARSessionManager? Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            Log.Warning("There is no ARSessionManager class in this scene.");
            if (Stage.Single(ref _instance) is not null)
                Log.Info("ARSessionManager found.");
            return _instance;
        }
    }

    public void ResetARSession()
    {
        Log.Info("Resetting AR Session");
        Session?.Reset();
        // Written again after each reset, so the setting holds whatever the reset did to it.
        Session?.MatchesFrameRate = false;
    }

    public void ResetAR()
    {
        Log.Info("Reset AR");
        // A second call starts the sequence over, and its own last steps turn the plane finder
        // back on.
        _reset?.Stop();
        _reset = Run(ResetSteps());
    }

    public void EnableARSession()
    {
        Log.Info("Enabled AR Session");
        Session?.Enabled = true;
    }

    public void DisableARSession()
    {
        Log.Info("Disabled AR Session");
        Session?.Enabled = false;
    }

    public void EnableInputManager() => InputManager?.Enabled = true;

    public void DisableInputManager() => InputManager?.Enabled = false;

    protected override void OnWake()
    {
        Session = Object.FindInParents<ArSession>();
        Session?.MatchesFrameRate = false;
        InputManager = Object.FindInParents<ArInput>();
    }

    private IEnumerator ResetSteps()
    {
        // Without an Origin the pause is skipped, but the session is still reset.
        var planes = Origin?.Get<ArPlaneFinder>();
        planes?.Enabled = false;
        yield return Wait.EndOfFrame;
        Session?.Reset();
        Session?.MatchesFrameRate = false;
        yield return Wait.EndOfFrame;
        planes?.Enabled = true;
        yield return Wait.EndOfFrame;
    }
}
