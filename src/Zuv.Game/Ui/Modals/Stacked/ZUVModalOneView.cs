namespace Zuv.Game.Ui;

/// <summary>A view whose one button turns the pages of its message, and then closes it.</summary>
public class ZUVModalOneView : ZUVModalView
{
    public ZUV_SplitText? split;
    public Button button = null!;
    public Label? buttonText;
    public SceneObject? Scrollbar;

    private Action? right;
    private int currentIndexPageViewed;

    /// <summary>Raised after the last page and before the record's action, for the scene to hide a lasting view.</summary>
    public Signal Finished { get; } = new();

    public override void SetMessage(string? value)
    {
        currentIndexPageViewed = 0;
        if (split is not null && message is not null)
            split.Split(message, value);
        else
            message?.Text = value ?? "";
    }

    public override void SetData(ZUVModalData? data)
    {
        base.SetData(data);
        button.Clicked.RemoveAllListeners();
        button.Clicked.Listen(displayNextGroupOfText);
        right = data?.right;
        buttonText?.Text = string.IsNullOrEmpty(data?.rightText) ? Translations.Get("Button/TAP_TO_CONTINUE") : data.rightText;
    }

    public void displayNextGroupOfText()
    {
        currentIndexPageViewed++;
        if (split is not null && currentIndexPageViewed < split.GetMeSizeOfList())
        {
            message?.Text = split.GetMeStringAtIndex(currentIndexPageViewed);
            return;
        }

        Finished.Raise();
        right?.Invoke();
        CloseItself();
    }
}
