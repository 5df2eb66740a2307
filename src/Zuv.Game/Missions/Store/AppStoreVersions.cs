namespace Zuv.Game.Missions;

/// <summary>The other platform's store answer about the app's versions; that store's update check is not made here.</summary>
public sealed class Root
{
    public List<Datum>? data { get; set; }
    public Links? links { get; set; }
    public Meta? meta { get; set; }
}

/// <summary>One version in <see cref="Root"/>.</summary>
public sealed class Datum
{
    public string? type { get; set; }
    public string? id { get; set; }
    public Attributes? attributes { get; set; }
    public Links? links { get; set; }
}

/// <summary>What a version in <see cref="Root"/> is.</summary>
public sealed class Attributes
{
    public string? versionString { get; set; }
    public string? appStoreState { get; set; }
    public bool downloadable { get; set; }
    public int major { get; set; }
    public int minor { get; set; }
    public int patch { get; set; }
}

/// <summary>Addresses in <see cref="Root"/>.</summary>
public sealed class Links
{
    public string? self { get; set; }
    public string? next { get; set; }
}

/// <summary>Paging of <see cref="Root"/>.</summary>
public sealed class Meta
{
    public Paging? paging { get; set; }
}

/// <summary>How many versions <see cref="Root"/> holds.</summary>
public sealed class Paging
{
    public int total { get; set; }
    public int limit { get; set; }
}
