/*
 * Holds the content of an AR sorter as a tree of introduction, containers and each container's
 * items, filled from the JSON that ARSorterFields asks for.
 */
using System.Text.Json.Serialization;

namespace Zuv.Game.Foundation;

/// <summary>The content of an AR sorter.</summary>
public sealed class ArSorter : IModel
{
    public int Id { get; set; }
    public Locale? Introduction { get; set; }

    /// <summary>
    /// The key is spelt out because matching ignores case but not underscores. A list that is
    /// absent or null reads as empty, and the first reading keeps that new list.
    /// </summary>
    [JsonPropertyName("ar_sorter_containers")]
    public List<ArSorterContainer> ArSorterContainers { get => field ??= []; set; }
}

/// <summary>A container and the items that belong in it.</summary>
public sealed class ArSorterContainer : IModel
{
    public int Id { get; set; }
    public int AddressableId { get; set; }
    public Addressable? Addressable { get; set; }
    public Locale? Name { get; set; }
    public Locale? Description { get; set; }
    public Scale Scale { get; set; }

    [JsonPropertyName("ar_sorter_container_items")]
    public List<ArSorterContainerItem> ArSorterContainerItems { get => field ??= []; set; }
}

/// <summary>An item to sort.</summary>
public sealed class ArSorterContainerItem : IModel
{
    public int Id { get; set; }
    public int AddressableId { get; set; }
    public Addressable? Addressable { get; set; }
    public Locale? Name { get; set; }
    public Locale? Description { get; set; }
    public string? Orientation { get; set; }
    public Scale Scale { get; set; }

    /// <summary>
    /// Only this exact spelling, capitals included, lets an item topple; null or any other text
    /// gives AlwaysStanding.
    /// </summary>
    [JsonIgnore]
    public Orientation OrientationEnum =>
        Orientation == "Can Fall Over" ? Foundation.Orientation.CanFallOver : Foundation.Orientation.AlwaysStanding;
}
