namespace Zuv.Game.Missions;

/// <summary>Marks the main menu's toggle in a scene; it has no behaviour.</summary>
public sealed class MainMenuToggle : Component;
