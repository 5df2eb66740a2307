namespace Zuv.Game.Foundation;

/// <summary>The content of a picture checklist.</summary>
public sealed class ImageChecklist : IModel
{
    public int Id { get; set; }
    public Locale? Question { get; set; }
    public List<ImageChecklistAnswer> Answers { get => field ??= []; set; }
}

/// <summary>One picture to tick or leave.</summary>
public sealed class ImageChecklistAnswer : IModel
{
    public int Id { get; set; }
    public Image? Image { get; set; }
    public bool IsCorrect { get; set; }
}
