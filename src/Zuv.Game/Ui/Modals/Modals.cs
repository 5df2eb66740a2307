namespace Zuv.Game.Ui;

/// <summary>The view object that serves a kind of dialog.</summary>
public sealed record Modals(SceneObject modalTemplate, ZUV_Modal_Type type);
