using System.Collections;

namespace Zuv.Game.Missions;

/// <summary>Waits until the composition root has been found; the scene decides what its progress button does.</summary>
public sealed class AttemptedMissionCheck : Component
{
    public UIAnimator? MissionProgressButtonAnimator;

    private App? _app;

    public void InitializeAttemptedMissionCheck()
    {
        StopRoutines();
        Run(CheckIfUserAttemptedAnyMission());
    }

    public IEnumerator CheckIfUserAttemptedAnyMission()
    {
        while (_app is null)
            yield return Wait.EndOfFrame;
    }

    protected override void OnWake() => _app = Stage.Find<App>();
}
