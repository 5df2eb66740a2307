/*
 * Carries one mission's values to the screen. The properties can be set only at creation, so a
 * changed row needs a new record.
 */
namespace Zuv.Game.Missions;

/// <summary>One row of the mission list, also shown by the mission info panel.</summary>
public sealed record MissionListItemState : IModel
{
    public int Id { get; init; }
    public LocaleEnabled? LocalesEnabled { get; init; }
    public Locale? Name { get; init; }
    public string? MissionStatus { get; init; }
    public bool PreviewMode { get; init; }
    /// <summary>
    /// Record equality compares this array by reference, so equal bytes in two arrays still make
    /// two records unequal.
    /// </summary>
    public byte[]? ThumbnailData { get; init; }
    public Image? ThumbnailImage { get; init; }
    public bool IsDownloaded { get; init; }
    public double Lat { get; init; }
    public double Lng { get; init; }
    public Locale? WelcomeMessage { get; init; }
    public Locale? Directions { get; init; }
    public Locale? SafetyInfo { get; init; }
}
