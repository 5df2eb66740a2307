namespace Zuv.Game.Missions;

/// <summary>Starts a scene script when "UserLoggedOutSidepanel" is raised.</summary>
public sealed class UserLoggedOutSidepanel : BaseEventUnit<bool>
{
    protected override string HookName => EventNames.UserLoggedOutSidepanel;
}
