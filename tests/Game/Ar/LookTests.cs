/*
 * Checks how models change their look at run time. MaterialSwap gives renderers dissolve and
 * highlight copies according to ARObjectState, while ShaderSwap and ThrowerShaderSwap replace a
 * material's shader with the unlit one over the following frames. The last test covers switching
 * shadows off and the animator callbacks that end a state. Tests of MaterialSwap start from
 * Looked, which puts each material on its own child, and call InitializeDissolve before anything
 * else.
 */
namespace Zuv.Tests;

public sealed class LookTests : ArTest
{
    [Fact]
    public void EachRendererGetsItsOwnDissolveAndHighlightCopies()
    {
        // The alpha of 0.5 makes the second material the transparent case, which must take the
        // "clear" templates.
        var (opaque, glass) = (Material.Lit(Color.Hex(0xE2574C)), Material.Lit(new Color(0.5f, 0.8f, 1, 0.5f)));
        var swap = Looked(opaque, glass);
        swap.InitializeDissolve();
        var views = swap.renderers;
        Assert.Equal(2, views.Length);
        Assert.Equal(ARObjectState.Appearing, swap.State);
        // The copies keep their template's name, which is how the test tells which template each
        // renderer received.
        Assert.Equal(["dissolve", "clear dissolve"], views.Select(view => view.Material.Name));
        Assert.Equal(opaque.Color, views[0].Material.GetColor("_BaseColor"));

        // One value set on the swap reaches _Fade on both copies by the next frame.
        swap.Dissolve = 0.25f;
        Step();
        Assert.All(views, view => Assert.Equal(0.25f, view.Material.GetFloat("_Fade")));

        swap.StateChangedHandler(ARObjectState.Hovered);
        Assert.Equal(["glow", "clear glow"], views.Select(view => view.Material.Name));
        // Returning to Normal must restore the stored originals, not leave a highlight or dissolve
        // copy behind.
        swap.StateChangedHandler(ARObjectState.Normal);
        Assert.Equal(swap.originalMaterials, views.Select(view => view.Material));

        // With EnableFresnel off, hovering changes no material.
        swap.EnableFresnel = false;
        swap.StateChangedHandler(ARObjectState.Hovered);
        Assert.Equal(swap.originalMaterials, views.Select(view => view.Material));
    }

    /// <summary>
    /// A null argument leaves the property unset, which differs from zero. An explicit _AlphaClip
    /// of 0 cancels the cutoff of 0.5, while a missing one lets it through; with neither property
    /// set the result is 0.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0)]
    [InlineData(0f, 0.5f, 0)]
    [InlineData(1f, 0.5f, 0.5f)]
    [InlineData(null, 0.5f, 0.5f)]
    public void TheCopiesTakeTheSourcesCutOffAndDefaults(float? alphaClip, float? cutoff, float expected)
    {
        var source = new Material(Shaders.Unlit);
        if (alphaClip is { } clip)
            source.Set("_AlphaClip", clip);
        if (cutoff is { } value)
            source.Set("_Cutoff", value);
        var swap = Looked(source);
        swap.InitializeDissolve();
        var copy = swap.DissolveMats[0];
        Assert.Equal(expected, copy.GetFloat("_AlphaCutoff"));
        // The source sets no colours or texture, so these are the fallback values, and a texture
        // must still be present.
        Assert.Equal(new Color(1, 1, 1, 0), copy.GetColor("_BaseColor"));
        Assert.Equal(new Color(0, 0, 0, 1), copy.GetColor("_SpecularColor"));
        Assert.NotNull(copy.GetTexture("_Texture2D"));
    }

    [Fact]
    public void ShadersAreSwappedForUnlitKeepingTextureAndBlend()
    {
        var picture = Texture.FromPixels(1, 1, [10, 20, 30, 255]);
        // Blend 2 is the additive case: both blend factors become 1, the queue becomes 3000 and
        // the shadow pass is disabled.
        var additive = new Material("Toon") { MainTexture = picture, TextureScale = new Vector2(2) }.Set("_Blend", 2).Set("_Surface", 1);
        // Blend 7 is not a recognised mode, so the material keeps its own _SrcBlend of 4, gets
        // queue 2000 and is logged by number instead of name.
        var odd = new Material("Toon").Set("_Blend", 7).Set("_SrcBlend", 4);
        var swap = new ShaderSwap();
        // The second material sits on a child, so the swap has to reach below its own object.
        Stage.Spawn(new SceneObject("Toy", new MeshView(Shapes.Box(), additive), swap)
            .Holding(new SceneObject("Part", new MeshView(Shapes.Box(), odd))));
        Step();
        Assert.True(swap.Swapped);
        Assert.Equal((Shaders.Unlit, 1f, 1f, 3000), (additive.Shader, additive.GetFloat("_SrcBlend"), additive.GetFloat("_DstBlend"), additive.Queue));
        Assert.Contains(Material.ShadowPass, additive.DisabledPasses);
        Assert.Equal((picture, new Vector2(2), 1f), (additive.MainTexture, additive.TextureScale, additive.GetFloat("_Surface")));
        Assert.Equal((Shaders.Unlit, 4f, 2000), (odd.Shader, odd.GetFloat("_SrcBlend"), odd.Queue));
        Assert.Contains("Blend mode: 7", Logged);
        Assert.Contains("Blend mode: Additive", Logged);
    }

    /// <summary>
    /// The work is spread out: after one frame only the first material has changed, and Swapped is
    /// asserted after the second.
    /// </summary>
    [Fact]
    public void ANetTurnsSeeThroughOneMaterialAFrame()
    {
        var (first, second) = (new Material("Toon"), new Material("Toon"));
        var swap = new ThrowerShaderSwap();
        // The renderers start disabled, so finding the first one enabled later shows that the swap
        // turned it on.
        var views = new[] { new MeshView(Shapes.Box(), first) { Enabled = false }, new MeshView(Shapes.Box(), second) { Enabled = false } };
        Stage.Spawn(new SceneObject("Butterfly Net", views[0], swap).Holding(new SceneObject("Rim", views[1])));
        Step();
        Assert.Equal((Shaders.Unlit, 1f), (first.Shader, first.GetFloat("_Surface")));
        Assert.Equal("Toon", second.Shader);
        Step();
        Assert.True(views[0].Enabled && swap.Swapped);
        Assert.Equal(1f, second.GetFloat("_Surface"));
    }

    [Fact]
    public void ShadowsGoOffOnceTheModelArrivesAndStatesEndAsTheirAnimatorSays()
    {
        var holder = Stage.Spawn(new SceneObject("Holder", new ARShadowRendering()));
        // Several frames pass with no renderer below the holder; the component must keep looking,
        // because the model is added only afterwards.
        Step(3);
        var view = new MeshView(Shapes.Box(), Material.Lit(Color.White));
        holder.Holding(new SceneObject("Model", view));
        Step();
        Assert.False(view.CastsShadows || view.ReceivesShadows);

        var looks = new SortItemAnimator();
        var animator = new Animator();
        List<ARObjectState> announced = [];
        looks.StateChanged.Listen(announced.Add);
        // The callback is attached to leaving "Appearing", so it runs when the animator moves on,
        // whatever state comes next.
        var appearing = new ChangeToNormalArObjectState();
        animator.State("Appearing", each => each.GetInt("State") == (int)ARObjectState.Appearing, exit: appearing.OnStateExit)
            .State("Gone", each => each.GetInt("State") == (int)ARObjectState.Disabled, enter: new DestroySelf().OnStateEnter)
            .State("Other", _ => true);
        var item = Stage.Spawn(new SceneObject("Item", animator, looks));
        animator.SetInt("State", (int)ARObjectState.Appearing);
        Step();
        // The number is set on the animator alone, so the Normal seen below can only come from the
        // exit callback, and it is announced once.
        animator.SetInt("State", (int)ARObjectState.Hovered);
        Step();
        Assert.Equal(ARObjectState.Normal, looks.State);
        Assert.Equal([ARObjectState.Normal], announced);

        // This time the state is set on the component, which must pass it to the animator;
        // entering "Gone" then destroys the item.
        looks.State = ARObjectState.Disabled;
        Step(2);
        Assert.False(item.Exists());
    }

    /// <summary>
    /// Builds a spawned toy with distinctly named templates and EnableFresnel on. The order of the
    /// arguments is the order in which the tests expect the renderers.
    /// </summary>
    private static MaterialSwap Looked(params Material[] materials)
    {
        var swap = new MaterialSwap
        {
            EnableFresnel = true,
            DissolveMat = new Material(Shaders.Dissolve) { Name = "dissolve" },
            DissolveTransparentMat = new Material(Shaders.Dissolve) { Name = "clear dissolve" },
            HighlightMat = new Material(Shaders.Highlight) { Name = "glow" },
            HighlightTransparentMat = new Material(Shaders.Highlight) { Name = "clear glow" },
        };
        var root = new SceneObject("Toy", new Animator(), swap);
        foreach (var material in materials)
            root.Holding(new SceneObject(material.Shader, new MeshView(Shapes.Box(), material)));
        Stage.Spawn(root);
        return swap;
    }
}
