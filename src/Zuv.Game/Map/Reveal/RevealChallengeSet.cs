namespace Zuv.Game.Map;

/// <summary>Test buttons that show every challenge, or hide them all again.</summary>
public sealed class RevealChallengeSet : Component
{
    private ZUVMapMarkerManager? _manager;

    public void CompleteAllChallengeButton_Clicked() => _manager.OrNull()?.RevealAllMapObjectsAndComplete();

    public void HideOnClick() => _manager.OrNull()?.ToggleMapObjects();

    public void ToggleHiddenMapObjects() => _manager.OrNull()?.ToggleMapObjects();

    /// <summary>A manager of the same scene announced itself while waking, before this could listen.</summary>
    protected override void OnStart()
    {
        ZUVMapMarkerManager.MapMarkerManagerActivated += Keep;
        _manager ??= ZUVMapMarkerManager.Present;
    }

    protected override void OnDestroy() => ZUVMapMarkerManager.MapMarkerManagerActivated -= Keep;

    private void Keep(ZUVMapMarkerManager manager) => _manager = manager;
}
