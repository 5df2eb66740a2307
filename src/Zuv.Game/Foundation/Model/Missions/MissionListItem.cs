/*
 * Holds what one row of the mission list shows, filled by the query in MissionListResponse, so
 * that missions can be listed without loading a whole MissionResponse with its challenges for
 * each.
 */
namespace Zuv.Game.Foundation;

/// <summary>One row of the mission list.</summary>
public sealed class MissionListItem : IModel
{
    public int Id { get; set; }
    public LocaleEnabled? LocalesEnabled { get; set; }
    public Locale? Name { get; set; }
    public string? MissionStatus { get; set; }
    public bool PreviewMode { get; set; }
    public Image? ThumbnailImage { get; set; }
    public double StartLat { get; set; }
    public double StartLng { get; set; }
    public Locale? WelcomeMessage { get; set; }
    public Locale? SafetyInfo { get; set; }
    public Locale? Directions { get; set; }
    public int PartnerId { get; set; }
    public string? PartnerType { get; set; }
}
