namespace Zuv.Game.Foundation;

/// <summary>A built-in outline of a country, place or ocean.</summary>
public sealed class RegionRoot : IModel
{
    public string? Id { get; set; }
    public RegionType RegionType { get; set; }
    public RegionProperty? Properties { get; set; }
    public Geometry? Geometry { get; set; }
}

/// <summary>What an outline is called.</summary>
public sealed class RegionProperty : IModel
{
    public string? Type { get; set; }
    public string? Name { get; set; }
}

/// <summary>What an outline encloses.</summary>
public enum RegionType
{
    Country,
    Place,
    Ocean,
}
