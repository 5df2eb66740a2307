namespace Zuv.Game.Missions;

/// <summary>Marks a menu in a scene; it has no behaviour.</summary>
public sealed class MenuPresenter : Component;
