/*
 * Fills one credit row from a picture or a sound. SetAttribution starts the picture download
 * without waiting, then writes the credit line, the link and the licence, so the texts do not
 * depend on the download. ShowPicture later sets the texture and calls KeepAspectRatio to fit it.
 */
namespace Zuv.Game.Missions;

/// <summary>One credit: the picture, who made it and what it is called, its link, and its licence.</summary>
public sealed class AttributionView : Component
{
    public const string NotAvailable = "N/A";

    public Picture? Image;
    public Label? CreditText;
    public Label? LinkText;
    public Label? LicenseText;
    public Picture? LicenseIcon;
    public CreativeCommonLicenseIcon Icons = new();

    private IS3Service _s3Service = null!;

    /// <summary>
    /// Null and empty count alike. A title "Old Mill" without an author gives "Old Mill by: N/A";
    /// with both missing the result is NotAvailable alone, which SetAttribution compares against.
    /// </summary>
    public static string CreditLine(Attribution? credit) => (credit?.Title, credit?.Author) switch
    {
        (null or "", null or "") => NotAvailable,
        (null or "", var author) => $"{NotAvailable} by: {author}",
        (var title, null or "") => $"{title} by: {NotAvailable}",
        var (title, author) => $"{title} by: {author}",
    };

    /// <summary>Returns at once; the picture comes later.</summary>
    public void SetAttribution(Image? image, Media? audio)
    {
        if (image is { Filename: not null and not "" })
            ShowPicture(image).Forget();
        // A given image decides alone: if it has no attribution, the sound's is not used instead.
        var credit = image is not null ? image.Attribution : audio?.Attribution;
        if (credit is null)
            return;
        var line = CreditLine(credit);
        CreditText?.Text = line;
        LinkText?.Text = credit.SourceUrl ?? "";
        var icon = string.IsNullOrEmpty(credit.License) ? null : Icons.IconOf(credit.License);
        if (icon is not null && LicenseIcon is not null)
        {
            (LicenseIcon.Sprite, LicenseIcon.Object.Active) = (icon, true);
            return;
        }

        LicenseIcon?.Object.Active = false;
        if (line != NotAvailable)
            LicenseText?.Text = NotAvailable;
    }

    /// <summary>Narrows or lowers the picture's rectangle, stretched to its parent, to the picture's proportions.</summary>
    public void KeepAspectRatio()
    {
        // The sizes are offsets from the parent's size, so they are right only while the rectangle
        // still fills its parent. In a 300 by 200 rectangle, a 100 by 200 picture gives 200 * 100
        // / 200 - 300 = -200, leaving a width of 100. A square picture gets -100 and becomes 200
        // by 200.
        if (Image?.Texture is not { } picture)
            return;
        var (w, h) = (Image.Rect.Width, Image.Rect.Height);
        var (pw, ph) = ((float)picture.Width, (float)picture.Height);
        Image.Rect.Size = (pw, ph) switch
        {
            _ when pw < ph => new Vector2((h * pw / ph) - w, 0),
            _ when pw > ph => new Vector2(0, (w * ph / pw) - h),
            _ when w > h => new Vector2(h - w, 0),
            _ when w < h => new Vector2(0, w - h),
            _ => Vector2.Zero,
        };
    }

    protected override void OnWake() => _s3Service = App.Instance.Resolve<IS3Service>();

    private async Task ShowPicture(Image image)
    {
        try
        {
            // The credits are built with the map and seldom read: their pictures wait as files until they are shown.
            var file = await _s3Service.DownloadFileToPathAsync(image.Key ?? "", false)
                ?? throw new IOException($"The picture '{image.Key}' could not be fetched.");
            // The file is read on a worker thread, and the row may be destroyed meanwhile, hence
            // the check that follows.
            var picture = await Task.Run(() => Texture.ReadLater(file)) ?? throw new InvalidDataException("The file is not a picture.");
            if (Image is null || !Object.Exists())
                return;
            (Image.Texture, Image.Color) = (picture, Color.White);
            KeepAspectRatio();
        }
        catch (Exception failure)
        {
            Log.Warning("A credited picture cannot be shown: " + failure.Message);
        }
    }
}
