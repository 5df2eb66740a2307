namespace Zuv.Game.Foundation;

/// <summary>The content of a picture 50/50 quiz.</summary>
public sealed class ImageFiftyFifty : IModel
{
    public int Id { get; set; }
    public Locale? Introduction { get; set; }
    public List<ImageFiftyFiftyChoice> Choices { get => field ??= []; set; }
}

/// <summary>One question with a right and a wrong picture.</summary>
public sealed class ImageFiftyFiftyChoice : IModel
{
    public int Id { get; set; }
    public Locale? Question { get; set; }
    public Image? CorrectImage { get; set; }
    public Image? IncorrectImage { get; set; }
}
