using System.Text.Json.Serialization;

namespace Zuv.Game.Foundation;

/// <summary>The content of an AR sequencer.</summary>
public sealed class Sequencer : IModel
{
    public int Id { get; set; }
    public Locale? Introduction { get; set; }
    public bool Linear { get; set; }
    public Addressable? Platform { get; set; }
    public List<Platform> Platforms { get => field ??= []; set; }
}

/// <summary>One step of the sequence and the item that belongs on it.</summary>
public sealed class Platform : IModel
{
    public int Id { get; set; }
    public Locale? Name { get; set; }
    public Locale? Description { get; set; }
    public PlatformItem? Item { get; set; }
}

/// <summary>An item to put in its place.</summary>
public sealed class PlatformItem : IModel
{
    public int Id { get; set; }
    public Addressable? Addressable { get; set; }
    public Locale? Name { get; set; }
    public Locale? Description { get; set; }
    public string? Orientation { get; set; }
    public Scale Scale { get; set; }

    [JsonIgnore]
    public Orientation OrientationEnum =>
        Orientation == "Can Fall Over" ? Foundation.Orientation.CanFallOver : Foundation.Orientation.AlwaysStanding;
}
