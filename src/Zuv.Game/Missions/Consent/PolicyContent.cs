namespace Zuv.Game.Missions;

/// <summary>One section of a legal text.</summary>
public sealed class PolicyContent
{
    public string? locale { get; set; }
    public float sectionNumber { get; set; }
    public string? sectionText { get; set; }
}
