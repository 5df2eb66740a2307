using Silk.NET.OpenGL;
using Features = Zuv.Engine.Rendering.MeshProgram.Features;

namespace Zuv.Engine.Rendering;

/// <summary>One camera's 3D: solid meshes, their shadows, transparent meshes from far to near, then outlines.</summary>
internal sealed class MeshPass(GL gl)
{
    private const int OutlineCopies = 12;
    private const float ShadowLift = 0.004f;

    private static readonly Color ShadowColor = new(0.03f, 0.09f, 0.1f, 0.3f);

    private readonly GlStore _store = new(gl);
    private readonly List<MeshView> _views = [];
    private readonly List<(MeshView View, int Queue, float Distance)> _transparent = [];
    private Matrix4x4 _worldToClip;
    private Vector3 _eye;
    private (Vector3 Direction, Color Color, Color Ambient) _sun;
    private bool _stencilUsed;
    private Features _features;

    /// <summary>
    /// Where on the view, from -1 to 1 on both axes, the camera's meshes, their shadows and outlines can show. The
    /// buffers are cleared only there: a software driver fills every pixel of a clear as it fills a triangle's.
    /// </summary>
    public Rect Reach { get; private set; }

    /// <summary>False if the camera has nothing to draw.</summary>
    public bool Gather(Camera camera)
    {
        _store.Sweep();
        _views.Clear();
        foreach (var view in MeshView.Running)
        {
            if (view.Mesh is { Triangles.Length: > 0 } && camera.Sees(view.Object.Layer))
                _views.Add(view);
        }

        if (_views.Count == 0)
            return false;
        (_worldToClip, _eye) = (camera.View * camera.Projection, camera.Transform.Position);
        _sun = Sunlight.Running is [var sun, ..]
            ? (sun.Transform.Forward, sun.Color, sun.Ambient)
            : (Sunlight.DefaultDirection, Sunlight.DefaultColor, Sunlight.DefaultAmbient);
        Reach = Measure();
        return !Reach.IsEmpty;
    }

    public void Draw()
    {
        Begin();
        DrawSolids();
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        DrawShadows();
        _transparent.Sort(static (a, b) => a.Queue != b.Queue ? a.Queue - b.Queue : b.Distance.CompareTo(a.Distance));
        foreach (var (view, _, _) in _transparent)
        {
            Blend(view.Material.GetFloat("_SrcBlend", 5), view.Material.GetFloat("_DstBlend", 10));
            DrawShaded(view);
        }

        foreach (var outline in Outline.Running)
            DrawOutline(outline);

        // Skia counts on finding the stencil empty.
        ClearStencil();
        gl.BindVertexArray(0);
    }

    private static BlendingFactor Factor(float number) => number switch
    {
        0 => BlendingFactor.Zero,
        1 => BlendingFactor.One,
        2 => BlendingFactor.DstColor,
        5 => BlendingFactor.SrcAlpha,
        _ => BlendingFactor.OneMinusSrcAlpha,
    };

    private static float Dissolved(Material material) => material.Shader == Shaders.Dissolve ? material.GetFloat("_Fade") : 0;

    private static float Cutoff(Material material) =>
        material.GetFloat("_AlphaCutoff", material.GetFloat("_AlphaClip") == 1 ? material.GetFloat("_Cutoff", 0.5f) : 0);

    private void Begin()
    {
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.StencilMask(0xFF);
        gl.ClearStencil(0);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
    }

    /// <summary>The views' boxes on the view, with their shadows on the ground and room for the outlines.</summary>
    private Rect Measure()
    {
        var whole = new Rect(-1, -1, 2, 2);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var shadows = ShadowGround.Running.Count > 0 && _sun.Direction.Y <= -0.1f;
        foreach (var view in _views)
        {
            var bounds = view.Bounds;
            if (view.Material.Shader == Shaders.Hull)
                bounds = bounds with { Size = bounds.Size * MathF.Max(1, MathF.Abs(view.Material.GetFloat("_ScaleFactor", 1.05f))) };
            var level = shadows && view.CastsShadows ? GroundUnder(view) : null;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = bounds.Center + (bounds.Extents * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1));
                if (!Add(point) || (level is { } ground && !Add(Vector3.Transform(point, Flatten(ground)))))
                    return whole;
            }
        }

        var outline = 0f;
        foreach (var each in Outline.Running)
            outline = MathF.Max(outline, each.Width);
        var margin = (2 * outline * Canvas.ScreenScale * Vector2.One / Display.Size) + (new Vector2(4) / Display.Size);
        return Rect.Between(min - margin, max + margin).Intersect(whole);

        bool Add(Vector3 point)
        {
            var clip = Vector4.Transform(new Vector4(point, 1), _worldToClip);
            if (clip.W < 1e-3f)
                return false;
            var seen = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            return true;
        }
    }

    private void DrawSolids()
    {
        _transparent.Clear();
        foreach (var view in _views)
        {
            if (view.Material.IsTransparent)
                _transparent.Add((view, view.Material.Queue, Vector3.DistanceSquared(view.Bounds.Center, _eye)));
            else
                DrawShaded(view);
        }
    }

    private void DrawShaded(MeshView view)
    {
        var (material, toWorld, bounds) = (view.Material, view.Transform.LocalToWorld, view.Mesh!.Bounds);
        var hull = material.Shader == Shaders.Hull;
        var lit = material.Shader is Shaders.Lit or Shaders.Dissolve or Shaders.Highlight;
        if (hull)
            toWorld = Matrix4x4.CreateScale(MathF.Abs(material.GetFloat("_ScaleFactor", 1.05f)), bounds.Center) * toWorld;
        var program = Use(lit ? Features.Lit : hull ? Features.Flat : Features.None, view, material.MainTexture, Cutoff(material));
        program.Set("toClip", toWorld * _worldToClip);
        program.Set("paint", hull ? material.GetColor("_OutlineColor", Color.White) : material.Color);
        if (lit)
            SetLight(program, view);
        gl.FrontFace(toWorld.GetDeterminant() < 0 == hull ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        Cull(!material.IsTwoSided);
        _store.Draw(view.Mesh);
    }

    private void SetLight(MeshProgram program, MeshView view)
    {
        var material = view.Material;
        var glow = material.GetColor("_GlowColor", new Color(1, 0.95f, 0.7f));
        program.Set("toWorld", view.Transform.LocalToWorld);
        program.Set("turnNormal", Matrix4x4.Transpose(view.Transform.WorldToLocal));
        program.Set("eye", new Vector4(_eye, 1));
        program.Set("sunDirection", new Vector4(_sun.Direction, 0));
        program.Set("sunColor", _sun.Color);
        program.Set("ambient", _sun.Ambient);
        program.Set("glow", material.Shader == Shaders.Highlight ? glow.WithAlpha(material.GetFloat("_Fade", 1)) : Color.Clear);
    }

    /// <summary>Chooses the program for a view, and sets what every way of drawing it has in common.</summary>
    private MeshProgram Use(Features features, MeshView view, Texture? texture, float cutoff)
    {
        var material = view.Material;
        var flat = features == Features.Flat;
        if (texture.Exists() && (!flat || cutoff > 0))
        {
            features |= cutoff > 0 ? Features.Textured | Features.Cutout : Features.Textured;
            _store.Bind(texture);
        }

        _features = Dissolved(material) > 0 ? features | Features.Dissolving : features;
        var program = _store.Use(_features);
        var premultiplies = !flat && material.IsTransparent && material.GetFloat("_SrcBlend", 5) == 1;
        program.Set("limits", new Vector4(cutoff, Dissolved(material), premultiplies ? 1 : 0, flat || material.IsTransparent ? 0 : 1));
        program.Set("uvWindow", new Vector4(material.TextureOffset, material.TextureScale.X, material.TextureScale.Y));
        program.Set("meshScale", new Vector4(1.7f / view.Mesh!.Bounds.Size.Length()));
        program.Set("nudge", Vector4.Zero);
        return program;
    }

    /// <summary>Whether the program in use draws every pixel of its faces: it neither cuts out nor dissolves.</summary>
    private bool DrawsWhole => (_features & (Features.Cutout | Features.Dissolving)) == 0;

    /// <summary>A program of one colour without a picture reads only the corners' places.</summary>
    private void DrawFlat(Mesh mesh)
    {
        if (_features == Features.Flat)
            _store.DrawShape(mesh);
        else
            _store.Draw(mesh);
    }

    private void DrawShadows()
    {
        if (ShadowGround.Running.Count == 0 || _sun.Direction.Y > -0.1f)
            return;
        Blend(5, 10);
        PaintOnce();
        foreach (var view in _views)
        {
            var (material, toWorld) = (view.Material, view.Transform.LocalToWorld);
            if (!view.CastsShadows || material.IsTransparent || material.DisabledPasses.Contains(Material.ShadowPass))
                continue;
            if (GroundUnder(view) is not { } level)
                continue;
            var program = Use(Features.Flat, view, material.MainTexture, Cutoff(material));
            program.Set("toClip", toWorld * Flatten(level + ShadowLift) * _worldToClip);
            program.Set("paint", ShadowColor);

            // Flattened, the faces of a closed mesh that are turned to the sun cover its whole shadow, and those turned away
            // cover it again; a software driver sets up every one of them. A two-sided mesh may be open, and keeps both, as
            // does one that leaves out some of its pixels.
            gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            Cull(!material.IsTwoSided && DrawsWhole);
            DrawFlat(view.Mesh!);
        }

        gl.Disable(EnableCap.StencilTest);
    }

    private static float? GroundUnder(MeshView view)
    {
        var bounds = view.Bounds;
        ShadowGround? highest = null;
        foreach (var ground in ShadowGround.Running)
        {
            if (ground.Bears(bounds) && (highest is null || ground.Transform.Position.Y > highest.Transform.Position.Y))
                highest = ground;
        }

        return highest?.Get<MeshView>() is { ReceivesShadows: false } ? null : highest?.Transform.Position.Y;
    }

    /// <summary>Slides every point along the sun's rays onto a level.</summary>
    private Matrix4x4 Flatten(float level)
    {
        var slope = _sun.Direction / _sun.Direction.Y;
        return new Matrix4x4(1, 0, 0, 0, -slope.X, 0, -slope.Z, 0, 0, 0, 1, 0, slope.X * level, level, slope.Z * level, 1);
    }

    /// <summary>Masks the silhouette, then paints it again in a ring of small shifts, which suits flat-shaded meshes.</summary>
    private void DrawOutline(Outline outline)
    {
        if (!outline.Front.Enabled && !outline.Back.Enabled)
            return;
        ClearStencil();
        PaintOnce();
        Blend(5, 10);
        gl.ColorMask(false, false, false, false);
        gl.DepthFunc(DepthFunction.Always);
        DrawSilhouette(outline, Color.Clear, Vector2.Zero, overAll: true);
        gl.ColorMask(true, true, true, true);

        var reach = 2 * outline.Width * Canvas.ScreenScale * Vector2.One / Display.Size;
        var alike = outline.Front.Enabled && outline.Back.Enabled && outline.Front.Color == outline.Back.Color;
        DrawSide(outline.Front, alike ? DepthFunction.Always : DepthFunction.Lequal);
        if (!alike)
            DrawSide(outline.Back, DepthFunction.Greater);

        void DrawSide(OutlineSide side, DepthFunction test)
        {
            gl.DepthFunc(test);
            for (var i = 0; side.Enabled && i < OutlineCopies; i++)
            {
                var (sin, cos) = float.SinCosPi(2f * i / OutlineCopies);
                DrawSilhouette(outline, side.Color, new Vector2(cos, sin) * reach, test == DepthFunction.Always);
            }
        }
    }

    /// <summary>
    /// Where the silhouette is drawn <paramref name="overAll"/>, whatever lies in front, one side of a closed mesh covers the
    /// whole of it. A two-sided mesh may be open, and keeps both, as does one that leaves out some of its pixels.
    /// </summary>
    private void DrawSilhouette(Outline outline, Color color, Vector2 shift, bool overAll)
    {
        foreach (var target in outline.Targets)
        {
            var view = target.View;
            if (!_views.Contains(view))
                continue;
            var mask = target.CutoutTexture is { } name ? view.Material.GetTexture(name) : null;
            var program = Use(Features.Flat, view, mask, target.CutoutThreshold);
            program.Set("toClip", view.Transform.LocalToWorld * _worldToClip);
            program.Set("nudge", new Vector4(shift, 0, 0));
            program.Set("paint", color);
            gl.FrontFace(FrontFaceDirection.CW);
            Cull(target.CullsBackFaces || (overAll && !view.Material.IsTwoSided && DrawsWhole));
            DrawFlat(view.Mesh!);
        }
    }

    /// <summary>From here on, a pixel takes only the first thing drawn on it.</summary>
    private void PaintOnce()
    {
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Notequal, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        _stencilUsed = true;
    }

    private void ClearStencil()
    {
        if (_stencilUsed)
            gl.Clear(ClearBufferMask.StencilBufferBit);
        _stencilUsed = false;
    }

    private void Blend(float source, float target) =>
        gl.BlendFuncSeparate(Factor(source), Factor(target), BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

    private void Cull(bool backFaces)
    {
        if (backFaces)
            gl.Enable(EnableCap.CullFace);
        else
            gl.Disable(EnableCap.CullFace);
    }
}
