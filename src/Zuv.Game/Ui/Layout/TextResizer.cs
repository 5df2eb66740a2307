namespace Zuv.Game.Ui;

/// <summary>Shrinks the text on its object, once, until all of it fits.</summary>
public sealed class TextResizer : Component
{
    private const int SmallestSize = 1;

    private int? currentFontSize;

    private Label text => Object.Require<Label>();

    /// <summary>The size at which the text fits; every later call gets the same answer.</summary>
    public int Resize(string textString)
    {
        if (currentFontSize is { } found)
            return found;
        var size = (int)text.FontSize;
        while (size > SmallestSize && !text.WouldFit(textString, size))
            size--;
        currentFontSize = size;
        return size;
    }

    protected override void OnStart()
    {
        Layout.Refresh();
        text.FontSize = Resize(text.Text);
    }
}
