namespace Zuv.Engine.Rendering;

/// <summary>
/// A shader's name and a bag of named values. Drawing reads the colour, the main texture, "_Surface" (1 is transparent),
/// "_SrcBlend" and "_DstBlend", "_Cull" (0 shows both sides), "_AlphaCutoff" or else "_AlphaClip" with "_Cutoff", and what
/// <see cref="Shaders"/> names; the rest is only kept.
/// </summary>
public sealed class Material(string shader = Shaders.Lit)
{
    public const string ShadowPass = "ShadowCaster";

    private readonly Dictionary<string, object?> _values = [];

    public string Name { get; set; } = "";
    public string Shader { get; set; } = shader;

    /// <summary>Among transparent materials, lower numbers draw first.</summary>
    public int Queue { get; set; } = 2000;

    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public HashSet<string> Keywords { get; private init; } = [];
    public HashSet<string> DisabledPasses { get; private init; } = [];
    public Dictionary<string, string> Tags { get; private init; } = [];

    public Color Color
    {
        get => GetColor("_BaseColor", Color.White);
        set => Set("_BaseColor", value);
    }

    /// <summary>Set as "_BaseMap"; read from "_Texture2D", "_BaseMap" or "_MainTex", whichever is first to hold one.</summary>
    public Texture? MainTexture
    {
        get => GetTexture("_Texture2D") ?? GetTexture("_BaseMap") ?? GetTexture("_MainTex");
        set => Set("_BaseMap", value);
    }

    public bool IsTransparent
    {
        get => GetFloat("_Surface") == 1;
        set => Set("_Surface", value ? 1 : 0);
    }

    public bool IsTwoSided
    {
        get => GetFloat("_Cull", 2) == 0;
        set => Set("_Cull", value ? 0 : 2);
    }

    /// <summary>Lit, and transparent if the colour is.</summary>
    public static Material Lit(Color color) => new() { Color = color, IsTransparent = color.A < 1 };

    /// <summary>Unlit, and transparent if the colour is.</summary>
    public static Material Unlit(Color color) => new(Shaders.Unlit) { Color = color, IsTransparent = color.A < 1 };

    public bool Has(string name) => _values.ContainsKey(name);

    public float GetFloat(string name, float fallback = 0) => _values.GetValueOrDefault(name) as float? ?? fallback;

    public Color GetColor(string name, Color fallback = default) => _values.GetValueOrDefault(name) as Color? ?? fallback;

    public Texture? GetTexture(string name) => _values.GetValueOrDefault(name) as Texture;

    public Material Set(string name, float value) => Store(name, value);

    public Material Set(string name, Color value) => Store(name, value);

    public Material Set(string name, Texture? value) => Store(name, value);

    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            Queue = Queue,
            TextureOffset = TextureOffset,
            TextureScale = TextureScale,
            Keywords = [.. Keywords],
            DisabledPasses = [.. DisabledPasses],
            Tags = new(Tags),
        };
        foreach (var (name, value) in _values)
            copy.Store(name, value);
        return copy;
    }

    private Material Store(string name, object? value)
    {
        _values[name] = value;
        return this;
    }
}
