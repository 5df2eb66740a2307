namespace Zuv.Game.Foundation;

/// <summary>The content of a sound matcher.</summary>
public sealed class SoundMatcher : IModel
{
    public int Id { get; set; }
    public Locale? Question { get; set; }
    public Image? Image { get; set; }
    public List<SoundMatcherAnswer> Answers { get => field ??= []; set; }
}

/// <summary>One sound to choose from.</summary>
public sealed class SoundMatcherAnswer : IModel
{
    public int Id { get; set; }
    public bool IsCorrect { get; set; }
    public Media? Media { get; set; }
}
