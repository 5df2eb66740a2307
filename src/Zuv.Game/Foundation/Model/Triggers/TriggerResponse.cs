using System.Text.Json.Serialization;

namespace Zuv.Game.Foundation;

/// <summary>A QR code or a picture at the site that reveals its group of challenges.</summary>
public sealed class TriggerResponse : IModel
{
    public int Id { get; set; }
    public Locale? Name { get; set; }
    public string? Type { get; set; }
    public float Lat { get; set; }
    public float Lng { get; set; }
    public IRModelLabel? IrLabel { get; set; }
    public IRModel? IrModel { get; set; }
    public string? Guid { get; set; }
    public List<ChallengeResponse> Challenges { get => field ??= []; set; }

    [JsonIgnore]
    public CLatLong pos => new(Lat, Lng);

    [JsonIgnore]
    public IRModelLabel? CorrectIrLabel => IrLabel;

    [JsonIgnore]
    public TriggerType GroupType => Type switch
    {
        "QR" => TriggerType.QR,
        "IR" => TriggerType.IR,
        _ => TriggerType.NONE,
    };
}

/// <summary>What is scanned: a picture or a QR code.</summary>
public enum TriggerType
{
    IR,
    QR,
    NONE,
}
