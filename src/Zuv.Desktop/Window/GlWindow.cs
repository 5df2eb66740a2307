using System.Diagnostics;
using SDL;
using SkiaSharp;
using Zuv.Desktop.Hosting;
using static SDL.SDL3;

namespace Zuv.Desktop.Window;

/// <summary>A native window with an OpenGL context, on which Skia draws.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const int StencilBits = 8;
    private const long SkiaCacheBytes = 16 << 20;
    private const uint Rgba8 = 0x8058;
    private const int MostAheadWindows = 4;

    private readonly SDL_GLContextState* _gl;
    private readonly delegate* unmanaged<void> _glFlush;
    private GRBackendRenderTarget? _target;
    private bool _unshown;
    private bool _shownOnce;

    // The warm-up, until all of it is drawn in the window; the window's thread draws its first cells while the game starts.
    private DrawingWarmUp? _warmUp;
    private Task? _firstCells;
    private bool _stopsFirst;

    // Hidden windows, each with a thread that compiles cells of the warm-up into the driver's cache ahead of the window.
    private readonly List<(nint Window, nint Context)> _ahead = [];
    private Task[] _aheadWork = [];

    public GlWindow(int width, int height)
    {
        // Without this SDL falls back to a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8);
        Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "a display");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var scale = Scale(height);
        Handle = SDL_CreateWindow("Zuvarin", (int)(width * scale), (int)(height * scale),
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        Require(Handle != null, "a window with OpenGL 3.3");
        SDL_SetWindowMinimumSize(Handle, 270, 480);
        _gl = SDL_GL_CreateContext(Handle);
        Require(_gl != null, "OpenGL 3.3");

        Skia = GRContext.CreateGl(Functions()) ?? throw new LaunchException("Zuvarin cannot draw with this OpenGL driver.");
        _glFlush = (delegate* unmanaged<void>)FindFunction("glFlush");

        // A software driver keeps every texture in the process's own memory, so the cache stays small. The map's picture, the
        // largest, lives on the card outside it.
        Skia.SetResourceCacheLimit(SkiaCacheBytes);
        FitSurface();
    }

    public GRContext Skia { get; }
    public SKSurface Surface { get; private set; } = null!;

    /// <summary>In pixels.</summary>
    public SKSizeI Size { get; private set; }

    /// <summary>How long the last call to <see cref="Show"/> waited for the driver and the screen.</summary>
    public TimeSpan LastShowWait { get; private set; }

    internal SDL_Window* Handle { get; }

    /// <summary>Pixels to each of the units in which the mouse is reported.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public static void WaitForRefresh(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    // The loader would hand out EGL entry points even on a context that is not EGL's.
    private static GRGlInterface Functions() =>
        GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : FindFunction(name));

    /// <summary>Follows a change of the window's size.</summary>
    public void FitSurface()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        if (Size == new SKSizeI(width, height) || width <= 0 || height <= 0)
            return;
        Show();
        Size = new(width, height);
        Surface?.Dispose();
        _target?.Dispose();
        _target = new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        Surface = SKSurface.Create(Skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>Asks for a size in pixels; the desktop may give less.</summary>
    public void Resize(int width, int height)
    {
        var density = MathF.Max(1, PixelDensity);
        SDL_SetWindowSize(Handle, (int)(width / density), (int)(height / density));
        SDL_SyncWindow(Handle);
        FitSurface();
    }

    /// <summary>
    /// Has another thread draw the warm-up into the window while this one starts the game. The GL context, and Skia's on
    /// it, are that thread's alone until <see cref="TakeBack"/>: nothing here may draw meanwhile.
    /// </summary>
    /// <remarks>
    /// The first time the game runs on a computer, its driver compiles the code of every drawing in the warm-up, which takes
    /// it longer than the game's start. Threads of hidden windows then compile the rest into the driver's cache on the disk,
    /// and once they are done <see cref="WarmUpMore"/> draws it in the window, from there. Where the driver has it
    /// all from an earlier run, they stay idle, since they would only slow the first frames down.
    /// </remarks>
    public void WarmUpAhead()
    {
        OpenAheadWindows();
        SDL_GL_MakeCurrent(Handle, null);
        var warmUp = _warmUp = new DrawingWarmUp(CompileAhead);
        _firstCells = Task.Run(() =>
        {
            if (!SDL_GL_MakeCurrent(Handle, _gl))
                return;
            try
            {
                Log.Guard(() => warmUp.DrawFirst(Skia, Surface, () => Volatile.Read(ref _stopsFirst)));
            }
            finally
            {
                SDL_GL_MakeCurrent(Handle, null);
            }
        });
    }

    /// <summary>Stops the warm-up's thread after the cell that it draws, and makes the GL context this thread's again.</summary>
    public void TakeBack()
    {
        Volatile.Write(ref _stopsFirst, true);
        _firstCells?.Wait();
        _firstCells = null;
        Require(SDL_GL_MakeCurrent(Handle, _gl), "OpenGL 3.3");
    }

    /// <summary>Whether some of the warm-up is still to be drawn in the window.</summary>
    public bool IsWarmingUp => _warmUp is { IsDone: false };

    /// <summary>
    /// Between frames: shows the last frame, and draws what the hidden windows have compiled of the warm-up for up to
    /// <paramref name="budget"/>, before the next frame draws over it. Once all is drawn it closes a hidden window at a time.
    /// </summary>
    public void WarmUpMore(TimeSpan budget)
    {
        LastShowWait = default;
        if (_warmUp is not { } warmUp || !_shownOnce)
            return;
        if (!warmUp.IsDone)
        {
            Show();
            DrawMore(warmUp, budget);
            return;
        }

        if (_ahead.Count > 0 && (_aheadWork.Length == 0 || _aheadWork[_ahead.Count - 1].IsCompleted))
            CloseAheadWindow();
        if (_ahead.Count == 0)
            _warmUp = null;
    }

    /// <summary>Hands the frame to the driver, and shows it once the driver has drawn it.</summary>
    public void Present()
    {
        Submit();
        Show();
    }

    /// <summary>Hands what is drawn so far to the driver, which starts on it at once; the frame is not shown for it.</summary>
    public void HandOver()
    {
        Skia.Flush();
        _glFlush();
    }

    /// <summary>
    /// Hands the frame to the driver, without waiting for it: a software driver draws it on threads of its own while the
    /// next frame's work goes on, and <see cref="Show"/> then waits only for what is left.
    /// </summary>
    public void Submit()
    {
        HandOver();
        _unshown = true;
    }

    /// <summary>Shows the frame that was handed over last, if it is not on the screen yet.</summary>
    public void Show()
    {
        LastShowWait = default;
        if (!_unshown)
            return;
        var first = !_shownOnce;
        (_unshown, _shownOnce) = (false, true);
        var began = Stopwatch.GetTimestamp();
        SDL_GL_SwapWindow(Handle);
        LastShowWait = Stopwatch.GetElapsedTime(began);
        if (first)
        {
            var since = SinceProcessStart();
            Log.Info(FormattableString.Invariant($"Window: the first frame was shown {since:0} ms after the process started"));
        }
    }

    private static double SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }

    public void Dispose()
    {
        _warmUp?.GiveUp();
        Task.WaitAll(_aheadWork);
        while (_ahead.Count > 0)
            CloseAheadWindow();
        Skia.AbandonContext(releaseResources: true);
        SDL_GL_DestroyContext(_gl);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Windows with the same kind of pixels as this one, whose drawing the driver compiles the same way.</summary>
    private void OpenAheadWindows()
    {
        const SDL_WindowFlags hidden = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        for (var i = 0; i < Math.Min(MostAheadWindows, Environment.ProcessorCount / 2); i++)
        {
            var window = SDL_CreateWindow("", DrawingWarmUp.Side, DrawingWarmUp.Side, hidden);
            if (window == null)
                break;
            var context = SDL_GL_CreateContext(window);
            if (context == null)
            {
                SDL_DestroyWindow(window);
                break;
            }

            _ahead.Add(((nint)window, (nint)context));
        }
    }

    private void CompileAhead(DrawingWarmUp warmUp) =>
        _aheadWork = [.. _ahead.Select(ahead => Task.Run(() => DrawAhead(ahead, warmUp)))];

    // Apart, so that a frame without the warm-up does not make the closure. While the hidden windows compile, the window
    // waits: a cell that they had compiled, drawn meanwhile, could still take it over 80 ms, and once they are done, 45.
    private void DrawMore(DrawingWarmUp warmUp, TimeSpan budget)
    {
        if (!_aheadWork.All(work => work.IsCompleted))
            return;
        var ends = Stopwatch.GetTimestamp() + (long)(budget.TotalSeconds * Stopwatch.Frequency);
        Log.Guard(() => warmUp.DrawMore(Skia, Surface, ends));
    }

    private void CloseAheadWindow()
    {
        var (window, context) = _ahead[^1];
        SDL_GL_DestroyContext((SDL_GLContextState*)context);
        SDL_DestroyWindow((SDL_Window*)window);
        _ahead.RemoveAt(_ahead.Count - 1);
        Require(SDL_GL_MakeCurrent(Handle, _gl), "OpenGL 3.3");
    }

    private static void DrawAhead((nint Window, nint Context) ahead, DrawingWarmUp warmUp)
    {
        var window = (SDL_Window*)ahead.Window;
        if (!SDL_GL_MakeCurrent(window, (SDL_GLContextState*)ahead.Context))
            return;
        try
        {
            Log.Guard(() =>
            {
                using var functions = Functions();
                using var skia = GRContext.CreateGl(functions);
                if (skia is null)
                    return;
                var side = DrawingWarmUp.Side;
                using var target = new GRBackendRenderTarget(side, side, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
                using var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
                if (surface is not null)
                    warmUp.DrawAhead(skia, surface);
            });
        }
        finally
        {
            SDL_GL_MakeCurrent(window, null);
        }
    }

    /// <summary>The desktop's own scale, or less where the window would not fit.</summary>
    private static float Scale(int height)
    {
        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        return SDL_GetDisplayUsableBounds(display, &room) ? MathF.Min(scale, (room.h - 48f) / height) : scale;
    }

    private static void Require(bool present, string what)
    {
        if (!present)
            throw new LaunchException($"Zuvarin needs {what}, and could not open one ({SDL_GetError()}).");
    }
}
