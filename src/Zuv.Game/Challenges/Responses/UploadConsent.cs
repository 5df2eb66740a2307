namespace Zuv.Game.Challenges;

/// <summary>Asks once, before an answer is first submitted, whether answers may be uploaded.</summary>
internal static class UploadConsent
{
    /// <summary>True when the popup is showing and its answer will complete the submission; false to complete at once.</summary>
    public static async Task<bool> Ask(
        INewSettingsService settings, IPersistanceService database, IAuthService auth, PlayerResponseModalViewModel? popups)
    {
        if (settings.HasPlayerResponseUploadBeenAsked || database.GetCurrentProfile() is not { } profile)
            return false;
        try
        {
            var verified = await auth.IsEmailVerified();
            profile.IsVerified = verified;
            database.SaveProfile(profile);
            database.UpdateCurrentProfileVerification(profile, verified);
        }
        catch (Exception failure)
        {
            Log.Error("Failed to retrieve verification status: " + failure.Message);
        }

        if (!(profile.OverThirteen || profile.IsVerified) || popups is null)
            return false;
        popups.ShowAllowResponseUploadsPopup();
        return true;
    }

    public static void Answer(INewSettingsService settings, bool uploadAllowed)
    {
        settings.SetHasPlayerResponseUploadBeenAsked(true);
        settings.SetPlayerResponseUploadAllowed(uploadAllowed);
    }
}
