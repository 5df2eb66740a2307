namespace Zuv.Game.Ar;

/// <summary>An account of the model service and the models it holds.</summary>
public sealed class Profile
{
    public string? bucket { get; set; }
    public ModelDef[] models { get; set; } = [];
}
