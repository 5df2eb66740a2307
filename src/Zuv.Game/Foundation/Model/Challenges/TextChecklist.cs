namespace Zuv.Game.Foundation;

/// <summary>The content of a text checklist.</summary>
public sealed class TextChecklist : IModel
{
    public int Id { get; set; }
    public Locale? Question { get; set; }
    public List<TextChecklistAnswer> Answers { get => field ??= []; set; }
}

/// <summary>One text to tick or leave.</summary>
public sealed class TextChecklistAnswer : IModel
{
    public int Id { get; set; }
    public Locale? Answer { get; set; }
    public bool IsCorrect { get; set; }
}
