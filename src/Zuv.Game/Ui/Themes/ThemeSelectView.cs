/*
 * Shows a theme's name and colours and turns its switch into a request to ThemeControl.
 * GraphicsSettings calls SetData, which stores the theme and the owner before anything is
 * coloured, because both Switcher and SetColors read them. The name's colour follows the switch.
 */
namespace Zuv.Game.Ui;

/// <summary>One theme's row in the graphics settings, with its switch.</summary>
public sealed class ThemeSelectView : Component
{
    public Label? nameText;
    public Theme? theme;
    public ButtonToggle? onOffButton;
    public Picture? iconOuter;
    public Picture? iconInner;

    private GraphicsSettings? _graphicsSettings;

    public bool isSelected => onOffButton.Exists() && onOffButton.isSelected;

    private ThemeControl? Switcher => _graphicsSettings?.themeControl;

    public void SetData(GraphicsSettings graphicsSettings, Theme theme)
    {
        (_graphicsSettings, this.theme) = (graphicsSettings, theme);
        nameText?.Text = theme.DisplayName;
        // GetSelectedTheme returns null, so the pattern fails and the switch starts off.
        onOffButton?.isSelected =
            Switcher?.GetSelectedTheme() is { } selected && selected.Name == Switcher.AvailableThemes?.colorBlindTheme.Name;
        SetColors();
    }

    public void SetColors()
    {
        if (theme is null)
            return;
        onOffButton?.ColorMe(theme);
        iconOuter?.Color = theme.Highlight;
        iconInner?.Color = theme.Image1;
        ColorName(isSelected);
    }

    public void Toggle(bool toggleOn, bool fromView)
    {
        ColorName(toggleOn);
        if (toggleOn)
            Switcher?.loadColorBlindTheme();
        else
            Switcher?.loadDefaultTheme();
    }

    /// <summary>
    /// White stands for both a switch that is off and a row that has no theme yet.
    /// </summary>
    private void ColorName(bool on) => nameText?.Color = on && theme is not null ? theme.Highlight : Color.White;
}
