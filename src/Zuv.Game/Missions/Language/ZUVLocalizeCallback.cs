namespace Zuv.Game.Missions;

/// <summary>Translates a list of texts again when a scene asks it to.</summary>
public sealed class ZUVLocalizeCallback : Component
{
    public List<LocalizeText> Textboxes = [];

    public void UpdateTextboxes() => Textboxes.ForEach(text => text.UpdateText());
}
