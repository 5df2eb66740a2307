namespace Zuv.Game.Missions;

/// <summary>Starts a scene script when "UserLeftLoginScreen" is raised.</summary>
public sealed class UserLeftLoginScreen : BaseEventUnit<bool>
{
    protected override string HookName => EventNames.UserLeftLoginScreen;
}
