namespace Zuv.Game.Missions;

/// <summary>Starts a scene script when "UserSignUpSucceeded" is raised.</summary>
public sealed class UserSignUpSucceeded : BaseEventUnit<bool>
{
    protected override string HookName => EventNames.UserSignUpSucceeded;
}
