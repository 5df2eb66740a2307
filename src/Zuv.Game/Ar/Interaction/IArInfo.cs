namespace Zuv.Game.Ar;

/// <summary>Something with a title and a description that the player can read.</summary>
public interface IArInfo
{
    string Title { get; set; }
    string Description { get; set; }
}
