namespace Zuv.Game.Foundation;

/// <summary>The number of rows that a query matched.</summary>
public sealed class Aggregate : IModel
{
    public int Count { get; set; }
}
