using System.Collections;

namespace Zuv.Game.Ar;

/// <summary>Resets the AR session, at once or over three frames with plane finding paused.</summary>
public sealed class ARSessionManager : Component
{
    public ArSession? Session;
    public ArInput? InputManager;
    public ArOrigin? Origin;

    private static ARSessionManager? _instance;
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

    public void ResetAR()
    {
        Log.Info("Reset AR");
        _reset?.Stop();
        _reset = Run(ResetSteps());
    }

    protected override void OnWake()
    {
        Session = Object.FindInParents<ArSession>();
        Session?.MatchesFrameRate = false;
        InputManager = Object.FindInParents<ArInput>();
    }

    private IEnumerator ResetSteps()
    {
        var planes = Origin.OrNull()?.Get<ArPlaneFinder>();
        planes?.Enabled = false;
        yield return Wait.EndOfFrame;
        Session.OrNull()?.Reset();
        Session?.MatchesFrameRate = false;
        yield return Wait.EndOfFrame;
        planes?.Enabled = true;
        yield return Wait.EndOfFrame;
    }
}
