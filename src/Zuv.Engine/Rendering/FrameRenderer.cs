using SkiaSharp;

namespace Zuv.Engine.Rendering;

/// <summary>Draws the stage: the cameras in depth order, each its 3D and its own canvases, then the screen's canvases.</summary>
public static class FrameRenderer
{
    private static readonly DrawList List = new();
    private static readonly List<Camera?> Passes = [];
    private static readonly StillFrames Still = new();
    private static readonly PreparedFrame Unprepared = new();

    /// <summary>
    /// Hands what is drawn so far to the driver, which may start on it while the rest is noted down:
    /// a software driver draws on threads of its own, and would otherwise wait for the whole frame.
    /// </summary>
    public static Action? HandOver { get; set; }

    /// <summary>Draws a camera's 3D objects, over its backdrop canvases and under its others.</summary>
    public static Action<Camera, SKCanvas>? DrawSpace { get; set; }

    /// <summary>Makes the surfaces for captures, where the 3D needs them on the graphics card.</summary>
    public static Func<SKImageInfo, SKSurface?>? CreateSurface { get; set; }

    /// <summary>Pixels to a screen pixel in the last frame drawn, through its present matrix.</summary>
    internal static Vector2 PresentScale { get; private set; } = Vector2.One;

    /// <summary>
    /// Lists this frame for drawing, and tells whether it would show anything other than the last one drawn. A host that
    /// keeps the last frame on the screen draws only those that do; it prepares once a frame, after the layout, and draws the
    /// frame right after.
    /// </summary>
    public static PreparedFrame Prepare() => Still.Prepare();

    /// <summary>
    /// Draws one frame of the display's size, through the canvas's present matrix and clip: the one prepared, or without it
    /// one listed now.
    /// </summary>
    public static void Draw(SKCanvas canvas, PreparedFrame? prepared = null)
    {
        Texture.FreeLeftOnCard();
        var frame = prepared ?? Unprepared;
        frame.Take();
        var present = canvas.TotalMatrix;
        PresentScale = new Vector2(float.Hypot(present.ScaleX, present.SkewY), float.Hypot(present.SkewX, present.ScaleY));
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(Display.Width, Display.Height));
        var passes = frame.Passes;
        if (passes[0]?.ClearColor is null)
            canvas.Clear(SKColors.Black);
        for (var i = 0; i < passes.Count; i++)
        {
            // What the cameras drew goes to the driver whole, before the screen's canvases are noted down.
            if (i > 0 && passes[i] is null)
                HandOver?.Invoke();
            DrawPass(canvas, passes[i], frame.Lists[i], alone: passes.Count == 1);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>A screenshot, or with a camera only what that one sees, at the display's size.</summary>
    public static Texture Capture(Camera? camera = null) => Capture(Display.Width, Display.Height, camera);

    /// <summary>As a screenshot, but scaled to cover another size about its middle.</summary>
    public static Texture Capture(int width, int height, Camera? camera = null)
    {
        Layout.Refresh();
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888);
        using var surface = CreateSurface?.Invoke(format) ?? SKSurface.Create(format);
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(MathF.Max((float)width / Display.Width, (float)height / Display.Height));
        canvas.Translate(-Display.Width / 2f, -Display.Height / 2f);
        if (camera is null)
        {
            Draw(canvas);
        }
        else
        {
            List.Collect(camera);
            DrawPass(canvas, camera, List, alone: false);
        }

        using var image = surface.Snapshot();
        return Texture.FromImage(image);
    }

    /// <summary>The cameras that no later one paints over, in order, and a null for the screen. The list is reused.</summary>
    internal static List<Camera?> VisiblePasses()
    {
        Passes.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var place = Passes.Count;
            while (place > 0 && Passes[place - 1]!.Depth > Camera.All[i].Depth)
                place--;
            Passes.Insert(place, Camera.All[i]);
        }

        Passes.RemoveRange(0, Math.Max(0, Passes.FindLastIndex(static camera => camera!.ClearColor is not null)));
        Passes.Add(null);
        return Passes;
    }

    /// <summary>Draws a camera's pass, or the screen's, from its list.</summary>
    private static void DrawPass(SKCanvas canvas, Camera? camera, DrawList list, bool alone)
    {
        if (camera?.ClearColor is { } color)
            canvas.Clear(Painter.ToSkia(color));
        list.Draw(canvas, ..list.BackdropCount);
        if (camera is not null && DrawSpace is not null)
            Log.Guard((camera, canvas), static pass => DrawSpace!(pass.camera, pass.canvas));

        // Behind a camera's pass, which the driver draws while the screen is noted down, the screen goes to the driver whole:
        // each hand-over costs a software driver another pass over the pixels that it has touched. A screen drawn alone is
        // handed over in parts, so that the driver is not idle until it has all been noted down.
        list.Draw(canvas, list.BackdropCount.., alone ? HandOver : null);
    }
}
