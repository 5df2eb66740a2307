namespace Zuv.Game.Map;

/// <summary>One row of the map's legend.</summary>
public sealed class TempChallengeMarkerData
{
    public string challengeExplanation = "";
    public Sprite? challengeIcon;
    public Color challengeColor;
    public Color challengeIconColor = Color.White;
    public EMarkerType markerType;
}
