namespace Zuv.Game.Ui;

/// <summary>Marks a label that an <see cref="IndexManager"/> numbers.</summary>
public sealed class IndexContentItem : Component;
