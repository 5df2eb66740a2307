namespace Zuv.Game.ArGames;

/// <summary>The score source that an AR challenge screen listens to.</summary>
public interface IScore
{
    Action<int>? ScoreChanged { get; set; }
    Action<int, int>? CountChanged { get; set; }
}
