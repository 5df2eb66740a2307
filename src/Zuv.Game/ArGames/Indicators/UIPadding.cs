namespace Zuv.Game.ArGames;

/// <summary>Margins in canvas units; the indicators read only the top and the bottom.</summary>
public record struct UIPadding(float Top, float Bottom, float Right, float Left);
