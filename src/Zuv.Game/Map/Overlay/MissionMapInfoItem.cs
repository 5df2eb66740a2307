/*
 * Copies one legend entry's icon, text and colours into its widgets when the component starts, so
 * setData has to be called before then; a row without data keeps the look of its template.
 */
namespace Zuv.Game.Map;

/// <summary>One row of the map's legend.</summary>
public sealed class MissionMapInfoItem : Component
{
    public Picture? icon;
    public Picture? bgColor;
    public Picture? iconColor;
    public Label? content;
    public Picture? placeholder;

    private TempChallengeMarkerData? _data;

    public void setData(TempChallengeMarkerData data) => _data = data;

    protected override void OnStart()
    {
        if (_data is null)
            return;
        icon?.Sprite = _data.challengeIcon;
        bgColor?.Color = _data.challengeColor;
        content?.Text = _data.challengeExplanation;
        iconColor?.Color = _data.challengeIconColor;
    }
}
