/*
 * Holds an on or off state and draws it by switching the button's pictures and labels. Toggle
 * flips isSelected, redraws through ChangeLook and then raises toggleAction, so listeners run when
 * the look is already up to date. Code that sets isSelected directly must call ChangeLook itself,
 * and InvokeToggleAction if listeners are to know. OnWake draws the first state without raising
 * the event.
 */
namespace Zuv.Game.Ui;

/// <summary>An on and off switch that sits on a button.</summary>
public class ButtonToggle : Component
{
    public bool isSelected;
    public bool textOn;
    public Label? onText;
    public Label? offText;
    public Picture? offToggle;
    public Picture? onToggle;
    public Picture? sliderImage;
    public Picture? buttonRingImage;
    public Picture? buttonFillImage;
    public bool useOwnColor = true;
    public Color textOnColor = Color.White;
    public Color textOffColor = Color.White;
    public Color sliderColor = Color.White;
    public Color toggleOnColor = Color.White;
    public Color toggleOffColor = Color.White;
    public Color buttonRingColor = Color.White;
    public Color buttonFillColor = Color.White;
    public ToggleEvent toggleAction = new();

    public void Toggle()
    {
        isSelected = !isSelected;
        ChangeLook();
        InvokeToggleAction(fromView: false);
    }

    /// <summary>Redraws the switch; a theme has no say in its look.</summary>
    public virtual void ChangeLook(Theme? theme = null)
    {
        if (theme is not null)
            return;
        // Both labels follow textOn, not isSelected.
        ShowLabel(onText, "ButtonToggle", "Button/SUBCATEGORY_TOGGLE_ON", textOnColor);
        ShowLabel(offText, "BurronToggle", "Button/SUBCATEGORY_TOGGLE_OFF", textOffColor);
        // The slider keeps whatever active state it has; only its colour is set.
        ShowPart(sliderImage, sliderImage?.Object.Active ?? false, sliderColor);
        ShowPart(onToggle, isSelected, toggleOnColor);
        ShowPart(offToggle, !isSelected, toggleOffColor);
        ShowPart(buttonRingImage, true, buttonRingColor);
        ShowPart(buttonFillImage, isSelected, buttonFillColor);
    }

    public void InvokeToggleAction(bool fromView) => toggleAction.Raise(isSelected, fromView);

    /// <summary>Theme painters call this; the switch keeps its own colours.</summary>
    public void ColorMe(Theme? theme)
    {
    }

    protected override void OnWake()
    {
        // Without a button the object is switched off, but the look is still drawn.
        if (Get<Button>() is null)
        {
            Log.Error($"The toggle '{Object.Name}' must sit on a button.");
            Object.Active = false;
        }

        ChangeLook();
    }

    protected void ShowPart(Visual? part, bool shown, Color color)
    {
        if (part is null)
            return;
        part.Object.Active = shown;
        // With useOwnColor off, the part keeps the colour it already has.
        if (useOwnColor)
            part.Color = color;
    }

    private void ShowLabel(Label? label, string logName, string term, Color color)
    {
        // The translation is fetched on each redraw, but only while text is on, so a hidden label
        // keeps its old text.
        if (label is not null && textOn)
        {
            Log.Warning($"{logName} localization text updated. Consider refactoring.");
            label.Text = Translations.Get(term);
        }

        ShowPart(label, textOn, color);
    }

    /// <summary>Carries the new state, and whether the change came from the view.</summary>
    public sealed class ToggleEvent : Signal<bool, bool>;
}
