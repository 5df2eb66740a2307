namespace Zuv.Game.Map;

/// <summary>The tester's buttons: reveal or hide every challenge, or complete them all.</summary>
public sealed class RevealChallengeSet : Component
{
    private ZUVMapMarkerManager? _manager;

    public void CompleteAllChallengeButton_Clicked() => _manager.OrNull()?.RevealAllMapObjectsAndComplete();

    public void HideOnClick() => _manager.OrNull()?.ToggleMapObjects();

    public void ToggleHiddenMapObjects() => _manager.OrNull()?.ToggleMapObjects();

    protected override void OnStart()
    {
        // The manager announces itself when it wakes, which in one scene comes before this start.
        _manager = ZUVMapMarkerManager.Present;
        ZUVMapMarkerManager.MapMarkerManagerActivated += Activated;
    }

    protected override void OnDestroy() => ZUVMapMarkerManager.MapMarkerManagerActivated -= Activated;

    private void Activated(ZUVMapMarkerManager manager) => _manager = manager;
}
