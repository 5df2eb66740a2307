namespace Zuv.Game.Challenges;

/// <summary>A two-choice row whose answers are pictures.</summary>
public sealed class UI_WhosBestImageView : UI_WhosBestSidesView<UI_ChallengeWhosBestImageView>
{
    public Color HighlightColor = Color.White;
    public Color NormalColor = Color.White;

    [Inject] private readonly IS3Service _s3Service = null!;

    public async Task SetData(Image? left, Image? right, string? question, bool answerLeft)
    {
        subQuestion?.Text = question ?? "";
        isAnswerLeft = answerLeft;

        // A picture is named by its file, as a text answer is by its words.
        firstChoice.button?.Object.Name = PictureName(left) ?? firstChoice.button.Object.Name;
        secondChoice.button?.Object.Name = PictureName(right) ?? secondChoice.button.Object.Name;
        // Each on its own: a picture that is gone leaves its place, and takes the other one with it no more.
        await Load(left, firstChoice.image);
        await Load(right, secondChoice.image);
    }

    protected override void ShowRight(bool left)
    {
        var (side, other) = left ? (firstChoice, secondChoice) : (secondChoice, firstChoice);
        if (side.border is { } border)
            (border.Sprite, border.Color) = (side.highlightBorder, HighlightColor);
        Show(side.correctIcon, true);
        other.border?.Sprite = other.plainBorder;
    }

    protected override void ShowWrong(bool left)
    {
        var side = left ? firstChoice : secondChoice;
        Show(side.wrongIcon, true);
        side.border?.Sprite = side.plainBorder;
        side.image?.Color = NormalColor;
        side.border?.Color = NormalColor;
    }

    internal static string? PictureName(Media? picture) => Path.GetFileNameWithoutExtension(picture?.Filename ?? picture?.Key);

    private async Task Load(Image? picture, Picture? into)
    {
        try
        {
            if (into is not null)
                await _s3Service.LoadAssetAsImage(picture, into);
        }
        catch (Exception failure)
        {
            Log.Error("A picture of a two-choice row could not be loaded: " + failure.Message);
        }
    }
}
