namespace Zuv.Game.Foundation;

/// <summary>The content of an AR picker.</summary>
public sealed class ArPicker : IModel
{
    public int Id { get; set; }
    public Locale? Question { get; set; }
    public List<ArPickerAnswer> Answers { get => field ??= []; set; }
}

/// <summary>One answer card.</summary>
public sealed class ArPickerAnswer : IModel
{
    public int Id { get; set; }
    public Locale? Answer { get; set; }
    public bool IsCorrect { get; set; }
}
