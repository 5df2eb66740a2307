/*
 * Builds a dissolve copy of the material of each mesh view found under the object, and with
 * EnableFresnel a highlight copy too, then swaps them by look state. InitializeDissolve comes
 * first: it fills the material lists in the order of the renderers, puts the dissolve copies on
 * and sets the animator to Appearing. While that state lasts, OnUpdate writes Dissolve into the
 * materials each frame. StateChangedHandler later puts the original or highlight materials on by
 * index.
 */
namespace Zuv.Game.Ar;

/// <summary>
/// Gives an object three looks by its look state: its own materials, a highlight copy while the reticle is on it, and a
/// dissolve copy while it appears, whose fade its animation drives through <see cref="Dissolve"/>.
/// </summary>
public sealed class MaterialSwap : Component
{
    public const string textureString = "_Texture2D";
    public const string alphaString = "_AlphaCutoff";
    public const string specColorString = "_SpecColor";
    public const string specularColorString = "_SpecularColor";
    public const string specTextureString = "_SpecTexture2D";
    public const string specSmoothnessString = "_Smoothness";
    public const string FadeString = "_Fade";
    public const string baseColorString = "_BaseColor";
    public const string baseMapString = "_BaseMap";
    public const string mainTexString = "_MainTex";
    public const string specMapString = "_SpecGlossMap";

    /// <summary>The animator's integer parameter that holds the look state.</summary>
    public const string stateHash = "State";

    private static Texture? white;

    public bool EnableFresnel;
    public Animator? animator;
    public Material? DissolveMat;
    public Material? DissolveTransparentMat;
    public Material? HighlightMat;
    public Material? HighlightTransparentMat;
    public Material[] DissolveMats = [];
    public Material[] HighlightMats = [];
    public MeshView[] renderers = [];
    public List<Material> originalMaterials = [];
    public bool isInitialized;
    public ARObjectState previousState = ARObjectState.Appearing;

    /// <summary>From 0 to 1; the appearing animation moves it.</summary>
    public float Dissolve = 1;

    /// <summary>
    /// The state lives in the animator, not in a field. Without an animator it reads as Normal and
    /// a new value is dropped.
    /// </summary>
    public ARObjectState State
    {
        get => animator.Exists() ? (ARObjectState)animator.GetInt(stateHash) : ARObjectState.Normal;
        set
        {
            if (value != State)
                animator.OrNull()?.SetInt(stateHash, (int)value);
        }
    }

    /// <summary>
    /// One opaque white pixel, shared by all instances and made again if the texture has been
    /// destroyed.
    /// </summary>
    private static Texture White => white is { IsDestroyed: false } ? white : white = Texture.FromPixels(1, 1, [255, 255, 255, 255]);

    public void InitializeDissolve()
    {
        // OnUpdate stays idle until the lists are complete, even if this method fails halfway.
        isInitialized = false;
        renderers = [.. Object.FindAllInChildren<MeshView>(includeInactive: true)];
        DissolveMats = new Material[renderers.Length];
        if (EnableFresnel)
            HighlightMats = new Material[renderers.Length];
        for (var i = 0; i < renderers.Length; i++)
        {
            // Read before Material is replaced below, so the look to return to is kept.
            var own = renderers[i].OwnMaterial;
            originalMaterials.Add(own);
            // A material without "_Surface" counts as opaque.
            var transparent = own.Has("_Surface") && own.GetFloat("_Surface") == 1;
            var dissolve = Dressed(transparent ? DissolveTransparentMat : DissolveMat, own);
            DissolveMats[i] = dissolve;
            renderers[i].Material = dissolve;
            if (EnableFresnel)
                HighlightMats[i] = Dressed(transparent ? HighlightTransparentMat : HighlightMat, own);
        }

        isInitialized = true;
        // Shown only now, when each view already wears its dissolve copy, so a view that began
        // disabled does not flash its own material.
        foreach (var view in renderers)
            view.Enabled = true;
        State = ARObjectState.Appearing;
    }

    /// <summary>
    /// Appearing and Placed leave the materials alone, as does Hovered without EnableFresnel, but
    /// previousState records them too.
    /// </summary>
    public void StateChangedHandler(ARObjectState state)
    {
        switch (state)
        {
            case ARObjectState.Normal or ARObjectState.Selected or ARObjectState.Disabled:
                Give(originalMaterials);
                break;
            case ARObjectState.Hovered when EnableFresnel:
                Give(HighlightMats);
                break;
        }

        previousState = state;
    }

    protected override void OnWake() => animator ??= Get<Animator>();

    protected override void OnUpdate()
    {
        if (!isInitialized || !animator.Exists() || State != ARObjectState.Appearing)
            return;
        // Looked up again each frame, so views added since the set-up also receive the fade.
        renderers = [.. Object.FindAllInChildren<MeshView>(includeInactive: true)];
        foreach (var view in renderers)
            view.Material.Set(FadeString, Dissolve);
    }

    /// <summary>A copy of the template that carries the source's texture, colours, shine and cut-off.</summary>
    private static Material Dressed(Material? template, Material source)
    {
        var copy = template?.Copy() ?? new Material(Shaders.Dissolve);
        // The base map comes first, then the main texture, and plain white when the source has
        // neither property.
        var texture = source.Has(baseMapString) ? source.GetTexture(baseMapString)
            : source.Has(mainTexString) ? source.GetTexture(mainTexString) : White;
        var baseColor = source.Has(baseColorString) ? source.GetColor(baseColorString) : new Color(1, 1, 1, 0);
        var specular = source.Has(specColorString) ? source.GetColor(specColorString) : new Color(0, 0, 0, 1);
        var smoothness = source.Has(specSmoothnessString) ? source.GetFloat(specSmoothnessString) : 0;
        var specularTexture = source.Has(specMapString) ? source.GetTexture(specMapString) : White;
        return copy.Set(textureString, texture).Set(specTextureString, specularTexture).Set(baseColorString, baseColor)
            .Set(specularColorString, specular).Set(specSmoothnessString, smoothness).Set(alphaString, CutOff(source));
    }

    /// <summary>
    /// Where "_AlphaClip" exists it decides: with "_Cutoff" at 0.5, a value of 1 gives 0.5 and a
    /// value of 0 gives 0. Without it, the 0.5 counts by itself.
    /// </summary>
    private static float CutOff(Material source)
    {
        if (source.Has("_AlphaClip"))
            return source.GetFloat("_AlphaClip") == 1 && source.Has("_Cutoff") ? source.GetFloat("_Cutoff") : 0;
        return source.Has("_Cutoff") ? source.GetFloat("_Cutoff") : 0;
    }

    /// <summary>
    /// Pairs views and materials by index and stops at the shorter list, so an empty list changes
    /// nothing.
    /// </summary>
    private void Give(IReadOnlyList<Material> materials)
    {
        for (var i = 0; i < renderers.Length && i < materials.Count; i++)
            renderers[i].Material = materials[i];
    }
}
