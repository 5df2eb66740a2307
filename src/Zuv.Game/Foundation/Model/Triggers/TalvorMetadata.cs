namespace Zuv.Game.Foundation;

/// <summary>Describes a classification model; the labels are in the order of the model's output.</summary>
public sealed class TalvorMetadata : IModel
{
    public List<string> TalvorLabels { get => field ??= []; set; }
    public string? TalvorModelName { get; set; }
    public string? TalvorModule { get; set; }
    public int TalvorVersion { get; set; }
}
