namespace Zuv.Game.Ui;

/// <summary>A stacked view that shows a title and a speaker, and nothing more.</summary>
public sealed class ZUVModalWelcomeView : ZUVModalView;
