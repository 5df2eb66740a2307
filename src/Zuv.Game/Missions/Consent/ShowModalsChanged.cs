namespace Zuv.Game.Missions;

/// <summary>Starts a scene script when "ShowModalsChanged" is raised.</summary>
public sealed class ShowModalsChanged : BaseEventUnit<bool>
{
    protected override string HookName => EventNames.ShowModalsChanged;
}
