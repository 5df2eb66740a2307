namespace Zuv.Scenes.ArGames;

/// <summary>Names the AR games' scenes, screens and roots by the keys the game loads them with.</summary>
public static class ArGameContent
{
    public static void Define()
    {
        SortScene.Define();
        ArScreens.Define();
        CatchScene.Define();
    }
}
