namespace Zuv.Game.ArGames;

/// <summary>The texture whose alpha masks an outline; its name is the texture property's.</summary>
public enum CutoutSource
{
    None = 0,
    _BaseMap = 1,
    _MainTex = 2,
}
