namespace Zuv.Scenes.Ar;

/// <summary>Names what the AR games need before any of their scenes opens.</summary>
public static class ArGameScenes
{
    public static void Define() => ArLayers.Define();
}
