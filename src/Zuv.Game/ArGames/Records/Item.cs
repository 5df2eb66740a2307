/*
 * Turns the differing challenge records into one flat description with a label, texts, a scale and
 * an orientation. The constructors that take a record pass its fields to the first constructor, so
 * the handling of missing texts sits there alone.
 */
namespace Zuv.Game.ArGames;

/// <summary>One object of an AR game, as the challenge describes it.</summary>
public sealed class Item : IDisposable
{
    /// <summary>
    /// Null texts become empty strings, so a record without an addressable or a name still gives
    /// usable text properties.
    /// </summary>
    public Item(string? label, string? name, string? description, Scale scale, Orientation orientation)
    {
        Label = label ?? "";
        Name = name ?? "";
        Description = description ?? "";
        Scale = scale;
        Orientation = orientation;
    }

    /// <summary>
    /// No orientation is read from a sorter container: it gets AlwaysStanding, while the sorter and
    /// platform items bring their own.
    /// </summary>
    public Item(ArSorterContainer container)
        : this(container.Addressable?.Label, container.Name?.ToString(), container.Description?.ToString(), container.Scale,
            Orientation.AlwaysStanding)
    {
    }

    public Item(ArSorterContainerItem item)
        : this(item.Addressable?.Label, item.Name?.ToString(), item.Description?.ToString(), item.Scale, item.OrientationEnum)
    {
    }

    public Item(PlatformItem item)
        : this(item.Addressable?.Label, item.Name?.ToString(), item.Description?.ToString(), item.Scale, item.OrientationEnum)
    {
    }

    /// <summary>A sequencer's platform, which takes the sequencer's one platform template.</summary>
    public Item(Platform platform, Addressable? addressable)
        : this(addressable?.Label, platform.Name?.ToString(), platform.Description?.ToString(), Scale.XL, Orientation.AlwaysStanding)
    {
    }

    public int Count { get; set; }
    public string Label { get; set; }
    public string Name { get; set; }
    public string Description { get; set; }
    public Scale Scale { get; set; }
    public Orientation Orientation { get; set; }

    public void Dispose()
    {
    }
}
