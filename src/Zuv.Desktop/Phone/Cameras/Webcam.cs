using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zuv.Desktop.Phone;

/// <summary>The computer's first camera.</summary>
internal sealed unsafe class Webcam : IDisposable
{
    private readonly SDL_Camera* _camera;

    private Webcam(SDL_Camera* camera) => _camera = camera;

    /// <summary>Transparent until the camera has warmed up.</summary>
    public Texture Picture { get; } = new(1, 1);

    public static Webcam? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA))
            return null;
        using var cameras = SDL_GetCameras();
        var wish = new SDL_CameraSpec { width = 640, height = 480, framerate_numerator = 30, framerate_denominator = 1 };
        var camera = cameras is { Count: > 0 } ? SDL_OpenCamera(cameras[0], &wish) : null;
        if (camera is not null)
            return new Webcam(camera);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        return null;
    }

    /// <summary>Takes the newest frame, if one has come.</summary>
    public bool Poll()
    {
        var frame = SDL_AcquireCameraFrame(_camera, null);
        if (frame is null)
            return false;
        var plain = SDL_ConvertSurface(frame, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        SDL_ReleaseCameraFrame(_camera, frame);
        if (plain is null)
            return false;
        var format = new SKImageInfo(plain->w, plain->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Picture.SetImage(SKImage.FromPixelCopy(format, plain->pixels, plain->pitch));
        SDL_DestroySurface(plain);
        return true;
    }

    /// <summary>Fills the view with the middle of the picture.</summary>
    public void Draw(SKCanvas canvas, Eye eye)
    {
        var size = Picture.Size * MathF.Max((float)eye.Width / Picture.Width, (float)eye.Height / Picture.Height);
        var area = SKRect.Create((eye.Width - size.X) / 2, (eye.Height - size.Y) / 2, size.X, size.Y);
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(Picture.Image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose()
    {
        SDL_CloseCamera(_camera);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        Picture.DestroyNow();
    }
}
