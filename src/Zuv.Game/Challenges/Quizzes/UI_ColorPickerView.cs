/*
 * Holds one picture layer together with the box that recolours it. SetData ties the layer to its
 * box and loads its picture, InitColor gives it a random first colour on start, and ChangeColor
 * moves to the next colour on a tap. Both go through Paint, which keeps the layer and its box in
 * the same shade. The quiz compares currentColor with correctColor to judge the piece.
 */
namespace Zuv.Game.Challenges;

/// <summary>One layer of the colour picker's picture, coloured by taps on its colour box.</summary>
public sealed class UI_ColorPickerView : Component
{
    public Picture? image;
    /// <summary>
    /// The quiz gives its piece layers one shared list, so a change to it shows in them all.
    /// </summary>
    public List<string> colorList = [];
    public string? correctColor;
    public string? currentColor;
    public string? viewName;
    public bool isFrame;
    public Button? colorBoxBtn;
    public Picture? colorBoxImage;
    public int currentColorIndex;

    [Inject] private readonly IS3Service _s3Service = null!;

    public async Task SetData(Image? picture, string? colour, SceneObject? box)
    {
        if (box is not null)
        {
            colorBoxBtn = box.FindInChildren<Button>(includeInactive: true);
            colorBoxImage = box.FindInChildren<ColorButton>(includeInactive: true)?.ColorIcon;
            colorBoxBtn?.Clicked.Listen(ChangeColor);
            box.FindInChildren<ColorButton>(includeInactive: true)?.ValidateColor();
        }

        // A piece keeps its colour to be judged even when it has no picture, or it could never be won.
        correctColor = colour;
        if (picture is null || image is null)
            return;
        viewName = picture.Filename ?? Path.GetFileName(picture.Key);
        // The layer stays clear while loading, until Paint or the quiz gives it a colour.
        image.Color = Color.Clear;
        try
        {
            await _s3Service.LoadAssetAsImage(picture, image);
        }
        catch (Exception failure)
        {
            Log.Error("A layer of the colour picker could not be loaded: " + failure.Message);
        }
    }

    public void InitColor()
    {
        // A frame has no colour to guess, so it is never given a random one.
        if (isFrame || colorList.Count == 0)
            return;
        var index = Dice.Between(0, colorList.Count);
        if (colorBoxImage is not null)
        {
            Paint(colorList[index]);
            currentColor = colorList[index];
        }

        currentColorIndex = index;
    }

    public void ChangeColor()
    {
        if (colorList.Count == 0)
            return;
        // The index keeps counting up and the remainder wraps it: with three colours, a tap at
        // index 2 gives 3, and 3 % 3 leads back to colour 0.
        currentColorIndex++;
        var index = currentColorIndex % colorList.Count;
        currentColor = colorList[index];
        Paint(currentColor);
        AudioControl.instance?.PlayAudioSourceSfx("select-image");
    }

    protected override void OnStart() => InitColor();

    private void Paint(string colour)
    {
        var shade = ColorUtil.HexToColor(colour);
        image?.Color = shade;
        if (colorBoxImage is null)
            return;
        colorBoxImage.Color = shade;
        colorBoxImage.Object.FindInParents<ColorPickerBox>()?.OnColorChange();
        colorBoxImage.Object.FindInParents<ColorButton>()?.ValidateColor();
    }
}
