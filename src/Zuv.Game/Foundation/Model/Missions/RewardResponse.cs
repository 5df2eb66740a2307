namespace Zuv.Game.Foundation;

/// <summary>A reward of a mission; its link is a web address for each language.</summary>
public sealed class RewardResponse : IModel, IGQLModel
{
    public int Id { get; set; }
    public Locale? Name { get; set; }
    public Locale? Message { get; set; }
    public Locale? Link { get; set; }
    public Locale? ButtonText { get; set; }
    public Image? Image { get; set; }

    public static string OperationName => "missions";
}
