namespace Zuv.Game.Foundation;

/// <summary>A question whose answer is spelt letter by letter.</summary>
public sealed class Detective : IModel
{
    public int Id { get; set; }
    public Locale? Question { get; set; }
    public Locale? Answer { get; set; }
    public Image? HintImage { get; set; }
}
