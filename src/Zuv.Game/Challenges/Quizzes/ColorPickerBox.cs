namespace Zuv.Game.Challenges;

/// <summary>Keeps the hint on a colour box readable: black on light colours, white on dark ones.</summary>
public sealed class ColorPickerBox : Component
{
    public Picture? thisImage;
    public Picture? hint;
    public float light_hue_value = 0.88f;

    public void OnColorChange()
    {
        if (hint is null)
            return;
        if (thisImage is not { Color: var swatch })
        {
            hint.Color = Color.White;
            return;
        }

        var light = new[] { swatch.R, swatch.B, swatch.G }.Count(channel => channel > light_hue_value);
        hint.Color = light >= 2 ? Color.Black : Color.White;
    }

    protected override void OnWake() => hint?.Color = Color.White;

    protected override void OnStart() => OnColorChange();
}
