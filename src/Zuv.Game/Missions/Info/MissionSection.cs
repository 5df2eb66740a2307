namespace Zuv.Game.Missions;

/// <summary>One text of a mission's info, shown with its panel and line break only when there is text.</summary>
internal static class MissionSection
{
    public static void Show(Label? label, SceneObject? panel, SceneObject? linebreak, string? text)
    {
        var shown = !string.IsNullOrEmpty(text);
        panel?.Active = shown;
        linebreak?.Active = shown;
        label?.Text = text ?? "";
    }
}
