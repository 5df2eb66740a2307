namespace Zuv.Game.Ar;

/// <summary>A status message of the model service.</summary>
public sealed class StatusDef
{
    public string? _short { get; set; }
    public string? _long { get; set; }
}
