namespace Zuv.Game.Foundation;

/// <summary>The content of a text 50/50 quiz.</summary>
public sealed class TextFiftyFifty : IModel
{
    public int Id { get; set; }
    public Locale? Introduction { get; set; }
    public List<TextFiftyFiftyChoice> Choices { get => field ??= []; set; }
}

/// <summary>One question with a right and a wrong answer.</summary>
public sealed class TextFiftyFiftyChoice : IModel
{
    public int Id { get; set; }
    public Locale? Question { get; set; }
    public Locale? CorrectAnswer { get; set; }
    public Locale? IncorrectAnswer { get; set; }
}
