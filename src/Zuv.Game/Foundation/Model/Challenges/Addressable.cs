namespace Zuv.Game.Foundation;

/// <summary>Names an item of the downloadable content.</summary>
public sealed class Addressable : IModel
{
    public string? Label { get; set; }
}
