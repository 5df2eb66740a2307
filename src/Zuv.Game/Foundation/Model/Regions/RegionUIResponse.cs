namespace Zuv.Game.Foundation;

/// <summary>A region's branding of the main menu.</summary>
public sealed class RegionUIResponse : IModel
{
    public int Id { get; set; }
    public Image? MenuImage { get; set; }
    public Image? OrgLogoImage { get; set; }
    public Locale? MissionButtonText { get; set; }
}
