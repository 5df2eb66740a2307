namespace Zuv.Game.Ar;

/// <summary>A classifier's manifest: its labels in output order, its input size and the format's version.</summary>
public sealed class ModelDef
{
    public string? name { get; set; }
    public int version { get; set; }

    /// <summary>Its last three characters are the input's size in pixels.</summary>
    public string? module { get; set; }

    public string[] labels { get; set; } = [];
    public float talvorVersion { get; set; }
}
