namespace Zuv.Game.Missions;

/// <summary>What the profile screens share.</summary>
public static class ProfileScreens
{
    public const string ShowParameter = "Show";

    /// <summary>The signed-in account; null when nobody is, or it cannot be read.</summary>
    public static async Task<PlayerProfileModel?> SignedInAccount(IAuthService auth)
    {
        try
        {
            return await auth.GetUserProfileAsync();
        }
        catch (Exception failure)
        {
            Log.Info("No account is signed in: " + failure.Message);
            return null;
        }
    }
}
