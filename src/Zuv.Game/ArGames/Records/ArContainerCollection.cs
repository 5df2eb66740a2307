namespace Zuv.Game.ArGames;

/// <summary>Holds the groups of a game in its scene.</summary>
public sealed class ArContainerCollection : Component
{
    public List<ArContainer> Containers { get; set; } = [];
}
