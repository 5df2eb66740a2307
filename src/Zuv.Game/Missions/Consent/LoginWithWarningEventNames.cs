namespace Zuv.Game.Missions;

/// <summary>Events of the sign-in-with-warning scripts.</summary>
public static class LoginWithWarningEventNames
{
    public const string MissionReskinLoadingComplete = nameof(MissionReskinLoadingComplete);
}
