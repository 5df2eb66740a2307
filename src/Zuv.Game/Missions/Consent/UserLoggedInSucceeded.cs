namespace Zuv.Game.Missions;

/// <summary>Starts a scene script when "UserLoggedInSucceeded" is raised.</summary>
public sealed class UserLoggedInSucceeded : BaseEventUnit<bool>
{
    protected override string HookName => EventNames.UserLoggedInSucceeded;
}
