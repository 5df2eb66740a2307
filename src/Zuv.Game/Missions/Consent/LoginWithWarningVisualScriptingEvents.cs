namespace Zuv.Game.Missions;

/// <summary>The event units of the sign-in-with-warning scripts.</summary>
public static class LoginWithWarningVisualScriptingEvents
{
    /// <summary>Starts a scene script when the missions scene has loaded.</summary>
    public sealed class MissionsReskinLoadingComplete : BaseEventUnit<bool>
    {
        protected override string HookName => LoginWithWarningEventNames.MissionReskinLoadingComplete;
    }
}
