/*
 * Opens the first lens from a routine begun at start, waits until the feed reports its size, then
 * gives the picture its texture, turn and size. CoverScale works out how far the picture must grow
 * or shrink to fill the canvas. The feed belongs to this component and is destroyed with it.
 */
using System.Collections;

namespace Zuv.Game.Ar;

/// <summary>A preview of the first camera, upright and scaled to cover the screen.</summary>
public sealed class WebCamPanel : Component
{
    public Picture? image;

    private CameraFeed? _texture;

    /// <summary>The scale that makes a picture of e by f cover a screen of w by h.</summary>
    public static float CoverScale(float e, float f, float w, float h)
    {
        // Only the width falls short here: 400 by 2000 on a screen of 1000 by 1000 gives 2.5.
        if (e < w && f > h)
            return w / e;
        if (e > w && f < h)
            return h / f;
        // The larger factor covers both sides: 480 by 640 on 1080 by 1920 gives the greater of
        // 2.25 and 3.
        return (e < w && f < h) || (e > w && f > h) ? MathF.Max(w / e, h / f) : 1;
    }

    protected override void OnStart() => Run(SetUp());

    protected override void OnDestroy()
    {
        _texture?.DestroyNow();
        _texture = null;
    }

    private IEnumerator SetUp()
    {
        if (_texture is not null || CameraFeed.Lenses.Count == 0)
            yield break;
        _texture = new CameraFeed(CameraFeed.Lenses[0].Name);
        _texture.Play();
        yield return Wait.Until(() => _texture.Width > 10);
        if (image is null)
            yield break;
        image.Texture = _texture.Texture;
        image.Color = Color.White;
        var angle = _texture.RotationAngle;
        image.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -angle * MathF.PI / 180);
        var (e, f) = angle == 0 ? (_texture.Width, _texture.Height) : (_texture.Height, _texture.Width);
        var screen = Object.FindInParents<Canvas>()?.Rect.Size ?? new Vector2(1080, 1920);
        var scale = CoverScale(e, f, screen.X, screen.Y);
        // Uses the feed's unturned sides, because the rect turns with the picture: 640 by 480 at
        // scale 3 becomes 1920 by 1440 and appears as 1440 by 1920.
        image.Rect.Size = new Vector2(scale * _texture.Width, scale * _texture.Height);
        yield return null;
    }
}
