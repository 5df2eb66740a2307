/*
 * Hooks 3D into FrameRenderer: Install hands it Draw, which paints one camera's meshes, and
 * CreateSurface, which makes an offscreen surface with depth and stencil. Skia and this code share
 * one OpenGL context, so Skia is flushed before the state is touched and told to forget its cached
 * state afterwards. Draw lets MeshPass gather the camera's meshes, turns their reach into a pixel
 * rectangle, picks the window's framebuffer or the capture's, and then runs the pass.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zuv.Engine.Rendering;

/// <summary>Draws each camera's meshes with OpenGL 3.3, between Skia's drawing and into the same framebuffer.</summary>
public sealed class SpaceRenderer
{
    private readonly GL _gl;
    private readonly GRContext _skia;
    private readonly Func<int> _windowHeight;
    private readonly Action _beforeWindow;
    private readonly MeshPass _pass;
    private readonly uint _captureFrame;
    private readonly uint _captureColor;
    private readonly uint _captureDepth;
    /// <summary>
    /// The latest surface from CreateSurface; its height is kept to turn Skia's rows, counted from
    /// the top, into OpenGL's, counted from the bottom.
    /// </summary>
    private (SKSurface? Surface, int Height) _capture;

    private SpaceRenderer(GRContext skia, Func<string, nint> findFunction, Func<int> windowHeight, Action beforeWindow)
    {
        (_gl, _skia, _windowHeight, _beforeWindow) = (GL.GetApi(findFunction), skia, windowHeight, beforeWindow);
        _pass = new MeshPass(_gl);
        (_captureFrame, _captureColor, _captureDepth) = (_gl.GenFramebuffer(), _gl.GenRenderbuffer(), _gl.GenRenderbuffer());
    }

    /// <summary>
    /// Adds 3D to the frames drawn on the current context, whose window needs 24 depth and 8 stencil bits. Drawing 3D into the
    /// window hands the frame's drawing so far to the driver, so <paramref name="beforeWindow"/> runs first: a window that still
    /// holds the last frame unshown shows it then.
    /// </summary>
    public static void Install(GRContext skia, Func<string, nint> findFunction, Func<int> windowHeight, Action beforeWindow)
    {
        // The constructor already creates OpenGL objects, so the context must be current here. A
        // later call replaces both hooks.
        var renderer = new SpaceRenderer(skia, findFunction, windowHeight, beforeWindow);
        FrameRenderer.DrawSpace = renderer.Draw;
        FrameRenderer.CreateSurface = renderer.CreateSurface;
    }

    private void Draw(Camera camera, SKCanvas canvas)
    {
        // A canvas without a GPU context cannot take OpenGL drawing. Gather must come first, as it
        // sets the Reach read below and the views that the pass draws.
        if (canvas.Context is null || !_pass.Gather(camera))
            return;
        var view = SKRectI.Round(canvas.TotalMatrix.MapRect(SKRect.Create(Display.Width, Display.Height)));
        var reach = _pass.Reach;
        // Maps Reach from -1..1 with y up to pixels with y down: in a view 800 by 600 at the
        // origin, x = -0.5 gives 200 and y = 0.5 gives 150. Rounding outwards keeps pixels that
        // are only partly covered.
        var shown = SKRectI.Ceiling(new SKRect(
            view.Left + ((reach.Left + 1) / 2 * view.Width),
            view.Bottom - ((reach.Top + 1) / 2 * view.Height),
            view.Left + ((reach.Right + 1) / 2 * view.Width),
            view.Bottom - ((reach.Bottom + 1) / 2 * view.Height)), outwards: true);
        var clip = SKRectI.Intersect(canvas.DeviceClipBounds, shown);
        if (clip.IsEmpty)
            return;
        // A disposed surface has a zero handle and no longer counts. Native handles are compared,
        // so a different wrapper around the same canvas still matches.
        var captures = _capture.Surface is { Handle: not 0 } surface && surface.Canvas.Handle == canvas.Handle;
        if (!captures)
            _beforeWindow();
        // Sends Skia's pending drawing to OpenGL first, so that the meshes land on top of it.
        _skia.Flush();
        var height = captures ? _capture.Height : _windowHeight();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, captures ? _captureFrame : 0);
        // The viewport spans the whole view even where it is clipped, so the projection stays
        // undistorted.
        _gl.Viewport(view.Left, height - view.Bottom, (uint)view.Width, (uint)view.Height);
        _gl.Enable(EnableCap.ScissorTest);
        // Clears obey the scissor but not the viewport, so this keeps the pass's depth and stencil
        // clears inside the clip. With a height of 600, a clip whose bottom is at 150 starts at
        // row 450.
        _gl.Scissor(clip.Left, height - clip.Bottom, (uint)clip.Width, (uint)clip.Height);
        try
        {
            _pass.Draw();
        }
        finally
        {
            // Runs even if the pass throws, or Skia would go on drawing with state that has
            // changed beneath it.
            _skia.ResetContext();
        }
    }

    /// <summary>Skia's own offscreen surfaces have no depth buffer.</summary>
    private SKSurface? CreateSurface(SKImageInfo format)
    {
        _skia.Flush();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _captureFrame);
        // Gives the same buffers new storage at the new size, so an earlier capture's pixels do
        // not outlast this call.
        Attach(_captureColor, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_captureDepth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        _skia.ResetContext();
        var frame = new GRGlFramebufferInfo(_captureFrame, (uint)InternalFormat.Rgba8);
        // No multisampling, and 8 stencil bits to match the depth and stencil buffer attached
        // above.
        using var target = new GRBackendRenderTarget(format.Width, format.Height, 0, 8, frame);
        _capture = (SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), format.Height);
        return _capture.Surface;

        void Attach(uint buffer, InternalFormat storage, FramebufferAttachment attachment)
        {
            _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            _gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, storage, (uint)format.Width, (uint)format.Height);
            _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        }
    }
}
