/*
 * Puts the theme settings beside a sample card and repaints the card when the theme changes. Build
 * creates the settings and attaches this component to the page, and OnWake then listens to
 * ThemeControl. A tap on a theme row runs through its toggle to the row's view; on a change,
 * Repaint reads the rows and gives the painter the matching theme.
 */
namespace Zuv.Scenes.Gallery;

/// <summary>The graphics settings' theme switch, which repaints a sample card.</summary>
internal sealed class ThemesPage : Component, IGalleryPage
{
    private readonly ColorControl _painter = new();
    private readonly ZUVColorThemeCollection _themes = new()
    {
        defaultTheme = ColorUtil.GenerateDefaultTheme(),
        colorBlindTheme = ClearColours(),
    };

    /// <summary>
    /// Set in Build, which also attaches this component, so it is in place before OnWake starts
    /// listening.
    /// </summary>
    private GraphicsSettings _settings = null!;

    public string Title => "Themes";
    public string Symbol => "color-picker";
    public int Order => 20;

    public SceneObject Build()
    {
        _settings = new GraphicsSettings { themeTemplate = new Template(ThemeRow) };
        // Gives the painter a theme to start from, before any change is reported.
        _painter.currentTheme = _themes.defaultTheme;
        return Scroll(
            Column(Heading().Into(out _settings.titleText)).Spaced(Gap.Small).With(_settings, new ThemeControl { AvailableThemes = _themes }),
            Sample()).With(this);
    }

    protected override void OnWake() => ThemeControl.StartListening(Repaint);

    /// <summary>
    /// ThemeControl is called statically, so a listener left behind would keep this page alive and
    /// repaint destroyed nodes.
    /// </summary>
    protected override void OnDestroy() => ThemeControl.StopListening(Repaint);

    /// <summary>
    /// Starts from the default theme and overrides some colours, so the others stay as they are
    /// there. It is static because a field initializer calls it, where no instance member can be
    /// used.
    /// </summary>
    private static Theme ClearColours()
    {
        var theme = ColorUtil.GenerateDefaultTheme();
        theme.Name = "ColorBlind";
        theme.DisplayName = "Clear colours";
        (theme.Image1, theme.Image2, theme.Highlight) = (Color.Hex(0xE69F00), Color.Hex(0x0072B2), Color.Hex(0xF0E442));
        (theme.ButtonNormal, theme.ButtonPressed, theme.ButtonDisabled) = (Color.Hex(0x0072B2), Color.Hex(0x56B4E9), Color.Hex(0x0072B2));
        theme.TextElse = Color.Hex(0x0072B2);
        return theme;
    }

    /// <summary>
    /// Any selected row means the clear colours. With no row selected, or no rows yet, Any is false
    /// and the default theme is used.
    /// </summary>
    private void Repaint() =>
        _painter.SetTheme(_settings.Rows.Any(row => row.isSelected) ? _themes.colorBlindTheme : _themes.defaultTheme);

    private SceneObject Sample() => Card(
            Row(Icon("leaf", size: 96).Into(out Picture leaf), Subheading().Saying("Heron Pond").Into(out Label name).Wide())
                .Spaced(Gap.Medium),
            Text().Saying("Herons wait very still at the edge of the water."),
            OutlineButton().Saying("Set off").Into(out Button button).Into(out Label words))
        .Spaced(Gap.Medium).With(Fill(_painter, leaf, name, button, words));

    /// <summary>
    /// Hands the painter the card's parts, grouped by the kind of colour they take. A new part on
    /// the card is not repainted until it is added to one of these lists.
    /// </summary>
    private static ColorControl Fill(ColorControl painter, Picture leaf, Label name, Button button, Label words)
    {
        (painter.listOfImagesToColor1, painter.listOfTextsElseToColor, painter.listOfButtonsToColor) = ([leaf], [name], [button]);
        painter.listOfTextsInButtonToColor = [words];
        return painter;
    }

    /// <summary>
    /// Runs as the template's factory, so each row has its own view and toggle and can be switched
    /// alone.
    /// </summary>
    private static SceneObject ThemeRow()
    {
        var (view, toggle) = (new ThemeSelectView(), new ButtonToggle { useOwnColor = false });
        // The row's click reaches only the toggle; this wire carries it on to the view, which
        // selects the theme.
        toggle.toggleAction.Wire(view.Toggle);
        // A 76 knob in a track 100 high leaves 12 above and below, and the offsets of 12 and -12
        // keep the same gap at the ends.
        var track = Box(Palette.ForestDeep, Sizes.Round).Size(200, 100).Holding(
            Box(Palette.InkSoft, Sizes.Round).Size(76).At(Align.Left, 12).Into(out toggle.offToggle),
            Box(Palette.Sun, Sizes.Round).Size(76).At(Align.Right, -12).Into(out toggle.onToggle));
        return Row(Text().Bold().Into(out view.nameText).Wide(), track).Pad(Gap.Medium).Backed(Palette.Forest, Sizes.ControlRadius)
            .Tappable().OnClick(toggle.Toggle).With(toggle, view).Named("Theme row")
            .Set<ThemeSelectView>(row => row.onOffButton = toggle);
    }
}
