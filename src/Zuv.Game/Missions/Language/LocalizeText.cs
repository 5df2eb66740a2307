namespace Zuv.Game.Missions;

/// <summary>A text and the term that it shows.</summary>
public sealed class LocalizeText
{
    public Label? Textbox;
    public LocalizedString LocalizedString = "";

    public void UpdateText() => Textbox.OrNull()?.Text = LocalizedString.ToString();
}
