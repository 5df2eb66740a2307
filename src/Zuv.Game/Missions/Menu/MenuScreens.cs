namespace Zuv.Game.Missions;

/// <summary>The names of the menu and account scenes.</summary>
public static class MenuScreens
{
    public const string Login = "Login";
    public const string SignUp = "SignUp";
    public const string Profile = "Profile";
    public const string Settings = "Settings";
}
