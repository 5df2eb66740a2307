namespace Zuv.Engine.Scenes;

/// <summary>Names for the 32 layers by which cameras and casts choose objects.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreCasts = 2;
    public const int Ui = 5;
    public const int All = -1;

    private static readonly string?[] Names = new string?[32];

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>The layer of that name, or -1.</summary>
    public static int Named(string name) => Array.IndexOf(Names, name);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= layer < 0 ? 0 : 1 << layer;
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & (1 << layer)) != 0;
}
