namespace Zuv.Game.Foundation;

/// <summary>A guide character's name and pictures.</summary>
public sealed class ZUVCharacterData
{
    public string characterName = "";
    public Sprite? body;
    public Sprite? head;
}
