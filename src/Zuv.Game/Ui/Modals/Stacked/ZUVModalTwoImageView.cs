/*
 * Adds a picture to the two-answer view. The base binds the texts and buttons first, so the
 * answers do not depend on the load that SetData then starts. Without a source or after a failed
 * load, the picture and its parent object are switched off.
 */
namespace Zuv.Game.Ui;

/// <summary>A stacked view with a picture and two answers, which work whether or not the picture arrives.</summary>
public sealed class ZUVModalTwoImageView : ZUVModalTwoView
{
    public Picture? image;
    public UiRect? scrollView;

    private readonly DialogPicture _picture = new();

    public override void SetData(ZUVModalData? data)
    {
        base.SetData(data);
        // Makes an earlier record's picture stale even when this record has none and starts no
        // load.
        _picture.Forget();
        if (data?.imageSrc is null || image is null)
        {
            HidePicture();
            MessageFullSize();
            return;
        }

        image.Color = Color.Clear;
        _picture.Load(_s3Service, data.imageSrc, this, sprite => OnSpriteImageLoaded(sprite, sprite is not null), image).Forget();
    }

    public override void MessageFullSize()
    {
        if (scrollView is null)
            base.MessageFullSize();
        else
            scrollView.Stretch();
    }

    public void OnSpriteImageLoaded(Sprite? sprite, bool success)
    {
        if (!success || sprite is null || image is null)
        {
            Log.Error("Error loading image for " + Object.Name);
            HidePicture();
            return;
        }

        (image.Sprite, image.Color) = (sprite, Color.White);
        var ratio = sprite.Size.X / sprite.Size.Y;
        // A square picture has a ratio of 1, giving minimum sizes of 0.462 of the display's width
        // and 0.26 of its height.
        if (image.Get<LayoutSize>() is { } size)
            (size.MinWidth, size.MinHeight) = (ratio * Display.Width * 0.462f, ratio * Display.Height * 0.26f);
    }

    private void HidePicture()
    {
        image?.Enabled = false;
        image?.Object.Parent?.Active = false;
    }
}
