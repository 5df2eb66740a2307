namespace Zuv.Scenes.Missions;

/// <summary>The credit of one picture or sound: the picture, who made it, its link and its licence.</summary>
internal static class CreditRow
{
    public static CreativeCommonLicenseIcon Licences() => new()
    {
        cc_by = Sprite.Load("licences/cc-by"),
        cc_by_sa = Sprite.Load("licences/cc-by-sa"),
        cc_by_nd = Sprite.Load("licences/cc-by-nd"),
        cc_by_nc = Sprite.Load("licences/cc-by-nc"),
        cc_by_nc_sa = Sprite.Load("licences/cc-by-nc-sa"),
        cc_by_nc_nd = Sprite.Load("licences/cc-by-nc-nd"),
        no_rights = Sprite.Load("licences/no-rights"),
        copyright = Sprite.Load("licences/copyright"),
    };

    public static SceneObject Build()
    {
        var view = new AttributionView { Icons = Licences() };
        var sound = Icon("music", Palette.Leaf, 88);
        var picture = Box(Palette.Mint, Sizes.ControlRadius).Size(200).Holding(
            sound,
            Node("Picture", new Picture { Fit = PictureFit.Contain, Color = Color.Clear, TakesTaps = false }).Into(out view.Image));

        // The note stands for a sound; a picture with clear parts must not show it through.
        picture.Add(new Script { Updates = () => sound.Active = view.Image.Texture is null });
        var licence = Row(
                Node("Licence", new Picture { Fit = PictureFit.Contain, TakesTaps = false }).Size(180, 60).Into(out view.LicenseIcon),
                Caption().Into(out view.LicenseText))
            .Spaced(Gap.Small);
        return Card(Row(picture, Column(Text().Bold().Into(out view.CreditText), Caption().Into(out view.LinkText), licence)
                    .Spaced(Gap.Tiny).Wide())
                .Spaced(Gap.Medium))
            .Named("Credit").Pad(Gap.Medium).With(view);
    }
}
