namespace Zuv.Game.Foundation;

/// <summary>The languages that a mission or challenge offers.</summary>
public sealed class LocaleEnabled : IModel
{
    public bool EN { get; set; }
    public bool ES { get; set; }
    public bool FR { get; set; }
}
