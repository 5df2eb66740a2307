using SkiaSharp;

namespace Zuv.Engine.Ui;

/// <summary>Takes the plane of one UI object to the screen, in perspective if need be, and back.</summary>
internal readonly struct ScreenMap(Transform transform, in Matrix4x4 worldToScreen)
{
    private const float Nearest = 1e-4f;

    private readonly Matrix4x4 _m = transform.LocalToWorld * worldToScreen;

    /// <summary>Whether the object's origin is between its camera's near and far planes.</summary>
    public bool IsInRange => MathF.Abs(_m.M43) <= _m.M44;

    /// <summary>From the world to screen pixels; without a camera the two are the same.</summary>
    public static Matrix4x4 Through(Camera? camera)
    {
        if (camera is null)
            return Matrix4x4.CreateScale(1, 1, 0);
        var half = Display.Size / 2;
        return camera.View * camera.Projection
            * new Matrix4x4(half.X, 0, 0, 0, 0, half.Y, 0, 0, 0, 0, 1, 0, half.X, half.Y, 0, 1);
    }

    /// <summary>The upright box around an area; the whole screen for one that reaches behind the camera.</summary>
    public Rect Box(Rect area)
    {
        var (min, max, behind) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0);
        for (var corner = 0; corner < 4; corner++)
        {
            var point = Vector4.Transform(area.Min + (area.Size * new Vector2(corner % 2, corner / 2)), _m);
            var onScreen = new Vector2(point.X, point.Y) / point.W;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
            behind += point.W < Nearest ? 1 : 0;
        }

        return behind switch
        {
            0 => Rect.Between(min, max),
            4 => default,
            _ => new Rect(default, Display.Size),
        };
    }

    /// <summary>Adds the map's numbers, which change whenever anything moves the object on the screen.</summary>
    public void Describe(Look look)
    {
        var m = _m;
        look.Add(m.M11);
        look.Add(m.M12);
        look.Add(m.M14);
        look.Add(m.M21);
        look.Add(m.M22);
        look.Add(m.M24);
        look.Add(m.M41);
        look.Add(m.M42);
        look.Add(m.M43);
        look.Add(m.M44);
    }

    public bool TryToLocal(Vector2 point, out Vector2 local)
    {
        var (a, b, e) = (_m.M11 - (point.X * _m.M14), _m.M21 - (point.X * _m.M24), (point.X * _m.M44) - _m.M41);
        var (c, d, f) = (_m.M12 - (point.Y * _m.M14), _m.M22 - (point.Y * _m.M24), (point.Y * _m.M44) - _m.M42);
        local = new Vector2((e * d) - (b * f), (a * f) - (e * c)) / ((a * d) - (b * c));
        return float.IsFinite(local.X + local.Y) && Vector4.Transform(local, _m).W > Nearest;
    }

    /// <summary>The same map with y down on both sides.</summary>
    public SKMatrix ToSkia()
    {
        var (height, scale) = (Display.Height, _m.M44 > Nearest ? 1 / _m.M44 : 1);
        var x = new Vector3(_m.M11, -_m.M21, _m.M41) * scale;
        var w = _m.M44 > Nearest ? new Vector3(_m.M14 * scale, -_m.M24 * scale, 1) : new Vector3(_m.M14, -_m.M24, _m.M44);
        var y = (w * height) - (new Vector3(_m.M12, -_m.M22, _m.M42) * scale);
        return new SKMatrix(x.X, x.Y, x.Z, y.X, y.Y, y.Z, w.X, w.Y, w.Z);
    }
}
