namespace Zuv.Game.ArGames;

/// <summary>Gives an item's indicator the item's title, coloured by how the item was judged.</summary>
public sealed class IndicatorText : Component
{
    public Color CorrectColor = new(0, 1, 0, 1);
    public Color IncorrectColor = new(1, 0, 0, 1);
    public Color NormalColor = new(1, 1, 1, 1);

    public void TitleChangedHandler(string value) => Get<TargetIndicator>()?.textDescription = value;

    public void NormalHandler() => Get<TargetIndicator>()?.textColor = NormalColor;

    public void CorrectHandler() => Get<TargetIndicator>()?.textColor = CorrectColor;

    public void IncorrectHandler() => Get<TargetIndicator>()?.textColor = IncorrectColor;
}
