/*
 * Applies a theme to elements that are sorted into lists by colour role. SetTheme stores a new
 * theme and calls SetUpColors, which paints the lists group by group. SetColor, the state colours
 * and the outlines take only the theme's colour and keep an alpha from the element, so its
 * transparency survives a change of theme. Null and destroyed elements are skipped.
 */
namespace Zuv.Game.Ui;

/// <summary>Paints a screen's elements, listed by role, in the colours of a theme.</summary>
public sealed class ColorControl : Component
{
    /// <summary>
    /// An element in several lists ends with the colour painted last: a picture both here and in
    /// listOfWrongImagesToColor ends up in theme.Wrong.
    /// </summary>
    public List<Picture?> listOfImagesToColor1 = [];
    public List<Picture?> listOfImagesToColor2 = [];
    public List<Picture?> listOfImagesToColorElse = [];
    public List<Picture?> listOfImagesToHighlight = [];
    public List<Picture?> listOfLogosToColour = [];
    public List<Picture?> listOfBackgroundToHighlight = [];
    public List<Picture?> listOfRawImagesToColor1 = [];
    public List<Picture?> listOfRawImagesToColor2 = [];
    public List<Picture?> listOfRawImagesToHighlight = [];
    public List<Picture?> listOfRawBackgroundToHighlight = [];
    public List<Button?> listOfButtonsToColor = [];
    public List<Button?> listOfButtonsDarkToColor = [];
    public List<TextField?> listOfInputsToColor = [];
    public List<Toggle?> listOfTogglesToColor = [];
    public List<Dropdown?> listOfDropdownToColor = [];
    public List<ColorSlider?> listOfSliderToColor = [];
    public List<ColorScrollbar?> listOfScrollbarToColor = [];
    public List<Label?> listOfTextsInButtonToColor = [];
    public List<Label?> listOfTextsInInputToColor = [];
    public List<Label?> listOfTextsInDropdownToColor = [];
    public List<Label?> listOfTextsElseToColor = [];
    public List<Label?> listOfTextsInListsToColor = [];
    public List<Label?> listOfTextsOnLightToColor = [];
    public List<Label?> listOfTextsWrongToColor = [];
    public List<Picture?> listOfImagesInListsToColor = [];
    public List<Label?> listOfTextsWithOutlineToColor = [];
    public List<ButtonToggle?> listOfButtonTogglesToColor = [];
    public List<Picture?> listOfSpriteRendererToColor = [];
    public List<Picture?> listOfCorrectImagesToColor = [];
    public List<Picture?> listOfWrongImagesToColor = [];
    public Theme? currentTheme;

    public Theme? CurrentTheme => currentTheme;

    public static void SetColor(IEnumerable<Visual?> images, Color color)
    {
        // A picture at alpha 0.4 stays at 0.4, whatever alpha the theme's colour has.
        foreach (var image in Present(images))
            image.Color = color.WithAlpha(image.Alpha);
    }

    /// <summary>The colour, reduced to 8 bits a channel, with the given alpha.</summary>
    public static Color keepAlphaColor(float alpha, Color color)
    {
        return new Color(Reduce(color.R), Reduce(color.G), Reduce(color.B), alpha);

        // Clamps first, then rounds to the nearest of 256 steps: 0.5 becomes 127.5, rounds to 128
        // and gives about 0.502. The alpha is passed on without this rounding.
        static float Reduce(float channel) => MathF.Round(Maths.Clamp01(channel) * 255) / 255;
    }

    /// <summary>New state colours with the alphas of the old ones. A selected control looks like a highlighted one.</summary>
    public static StateColors changeColorBlock(Color normal, Color highlighted, Color pressed, Color disabled, StateColors alphas) =>
        new()
        {
            Normal = keepAlphaColor(alphas.Normal.A, normal),
            Highlighted = keepAlphaColor(alphas.Highlighted.A, highlighted),
            Selected = keepAlphaColor(alphas.Highlighted.A, highlighted),
            Pressed = keepAlphaColor(alphas.Pressed.A, pressed),
            Disabled = keepAlphaColor(alphas.Disabled.A, disabled),
            Multiplier = 1,
            FadeSeconds = 0,
        };

    public void SetTheme(Theme? theme)
    {
        // Setting the theme already held paints nothing. After adding elements to the lists, call
        // SetUpColors instead.
        if (theme == currentTheme)
            return;
        currentTheme = theme;
        SetUpColors();
    }

    public void SetUpColors()
    {
        // A null theme leaves the elements in the colours they have, so SetTheme(null) forgets the
        // theme without undoing its paint.
        if (currentTheme is not { } theme)
            return;
        PaintImages(theme);
        PaintControls(theme);
        PaintBars(theme);
        PaintTexts(theme);
        PaintTheRest(theme);
    }

    public void RemoveImageFromList(Picture image)
    {
        // Only these five lists are searched, so a picture listed elsewhere, such as among the
        // logos, goes on following the theme. Remove takes out one match per list.
        List<Picture?>[] lists =
            [listOfImagesToColor1, listOfImagesToColor2, listOfImagesToColorElse, listOfImagesToHighlight, listOfImagesInListsToColor];
        foreach (var list in lists)
            list.Remove(image);
    }

    public void RemoveImage(Picture image, bool success)
    {
        if (success)
            RemoveImageFromList(image);
    }

    /// <summary>Does nothing: a theme changes only by <see cref="SetTheme"/>.</summary>
    public void CheckTheme() { }

    /// <summary>
    /// Paints a theme that was assigned straight to currentTheme, for which SetTheme would return
    /// early.
    /// </summary>
    protected override void OnStart() => SetUpColors();

    /// <summary>
    /// OfType drops null entries, and Exists drops elements that were destroyed but are still
    /// listed. The lists themselves are not changed.
    /// </summary>
    private static IEnumerable<T> Present<T>(IEnumerable<T?> elements) where T : Component =>
        elements.OfType<T>().Where(element => element.Exists());

    private static void SetStates(IEnumerable<Control?> controls, Color normal, Color highlighted, Color pressed, Color disabled)
    {
        // The control's old colours supply the alphas, so repainting does not wear them away;
        // Selected takes the alpha of Highlighted. The multiplier and the fade time become 1 and
        // 0, whatever they were before.
        foreach (var control in Present(controls))
            control.Colors = changeColorBlock(normal, highlighted, pressed, disabled, control.Colors);
    }

    private void PaintImages(Theme theme)
    {
        SetColor(listOfImagesToColor1, theme.Image1);
        SetColor(listOfImagesToColor2, theme.Image2);
        SetColor(listOfImagesToColorElse, theme.ImageElse);
        SetColor(listOfImagesToHighlight, theme.Highlight);
        SetColor(listOfLogosToColour, theme.Logo);
        SetColor(listOfBackgroundToHighlight, theme.Background);
        SetColor(listOfRawImagesToColor1, theme.Image1);
        SetColor(listOfRawImagesToColor2, theme.Image2);
        SetColor(listOfRawImagesToHighlight, theme.Highlight);
        SetColor(listOfRawBackgroundToHighlight, theme.Background);
    }

    private void PaintControls(Theme theme)
    {
        // Passing the normal colour for highlighted as well means that buttons, inputs and
        // dropdowns change colour only when pressed or disabled. Toggles use the pressed colour
        // for highlighted instead.
        SetStates(listOfButtonsToColor, theme.ButtonNormal, theme.ButtonNormal, theme.ButtonPressed, theme.ButtonDisabled);
        SetStates(listOfButtonsDarkToColor, theme.ButtonDark, theme.ButtonDark, theme.ButtonDarkPressed, theme.ButtonDarkDisabled);
        SetStates(listOfInputsToColor, theme.InputNormal, theme.InputNormal, theme.InputPressed, theme.InputDisabled);
        foreach (var input in Present(listOfInputsToColor))
        {
            // A plain assignment, so the label and the placeholder take the theme's alpha too,
            // unlike what SetColor paints.
            input.Label.Color = theme.TextElse;
            input.Placeholder?.Color = theme.TextInput;
        }

        SetStates(listOfTogglesToColor, theme.ToggleNormal, theme.TogglePressed, theme.TogglePressed, theme.ToggleDisabled);
        SetStates(listOfDropdownToColor, theme.DropdownNormal, theme.DropdownNormal, theme.DropdownPressed, theme.DropdownDisabled);
        foreach (var dropdown in Present(listOfDropdownToColor))
        {
            // White in each theme, unless the caption is also in listOfTextsInDropdownToColor,
            // which PaintTexts colours later.
            dropdown.Caption?.Color = Color.White;
            dropdown.ItemColor = theme.TextElse;
            dropdown.Get<Picture>()?.Color = Color.White;
        }
    }

    private void PaintBars(Theme theme)
    {
        // This list needs no filter: a null slider gives null parts, and SetColor skips those. The
        // parts are checked one by one, so a slider without a dot still gets its other colours.
        foreach (var slider in listOfSliderToColor)
        {
            SetColor([slider?.sliderBackground], theme.SliderBackground);
            SetColor([slider?.sliderForeground], theme.SliderForeground);
            SetColor([slider?.sliderDot], theme.SliderDot);
        }

        foreach (var scrollbar in listOfScrollbarToColor)
        {
            SetColor([scrollbar?.scrollbarBackground], theme.ScrollbarBackground);
            SetColor([scrollbar?.scrollbarHandle], theme.ScrollbarHandle);
        }
    }

    private void PaintTexts(Theme theme)
    {
        SetColor(listOfTextsInButtonToColor, theme.TextButton);
        SetColor(listOfTextsInInputToColor, theme.TextInput);
        SetColor(listOfTextsInDropdownToColor, theme.TextDropdown);
        SetColor(listOfTextsElseToColor, theme.TextElse);
        SetColor(listOfTextsInListsToColor, theme.TextList);
        SetColor(listOfTextsOnLightToColor, theme.TextOnLight);
        SetColor(listOfTextsWrongToColor, theme.TextWrong);
    }

    private void PaintTheRest(Theme theme)
    {
        SetColor(listOfImagesInListsToColor, theme.ImageList);
        // Only the outline is painted here; the text's own colour comes from the text lists, if it
        // is in one.
        foreach (var text in Present(listOfTextsWithOutlineToColor))
            text.OutlineColor = theme.Image1.WithAlpha(text.OutlineColor.A);
        foreach (var toggle in Present(listOfButtonTogglesToColor))
            toggle.ColorMe(theme);
        SetColor(listOfSpriteRendererToColor, theme.Image1);
        SetColor(listOfCorrectImagesToColor, theme.Correct);
        SetColor(listOfWrongImagesToColor, theme.Wrong);
    }
}
