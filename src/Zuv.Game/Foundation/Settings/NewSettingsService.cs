/*
 * Reads and writes the player's settings straight through Preferences and keeps no copy, so each
 * getter asks the store again. Booleans pass through GetFlag and SetFlag, which hold them as the
 * integers 1 and 0. Preview mode lives only in this object: it starts false and ClearSettings does
 * not reset it.
 */
namespace Zuv.Game.Services;

/// <inheritdoc/>
public sealed class NewSettingsService : INewSettingsService
{
    /// <summary>
    /// A stored value is found only by its key, so changing one of these strings leaves the earlier
    /// value unread and the setting back at its default.
    /// </summary>
    private const string AcceptedToSKey = "PLAYER_PREF_ACCEPTED_TOS";
    private const string UploadAskedKey = "PLAYER_PREF_HAS_RESPONSE_UPLOAD_BEEN_ASKED";
    private const string UploadAllowedKey = "PLAYER_PREF_RESPONSE_UPLOAD_ALLOWED";
    private const string ImperialKey = "PLAYER_PREF_IMPERIAL";
    private const string SfxKey = "PLAYER_PREF_SFX";
    private const string LocaleKey = "PLAYER_PREF_LOCALE";
    private const string NarrationKey = "PLAYER_PREF_TTS";
    private const string SessionTokenKey = "PREF_SESSION_TOKEN";
    private const string DataUsageKey = "PLAYER_PREF_DATA_USAGE";

    public bool IsPreviewMode { get; private set; }
    public bool AcceptedToS => GetFlag(AcceptedToSKey);
    public string SelectedLocale => Preferences.GetString(LocaleKey, "en");
    public bool IsImperial => GetFlag(ImperialKey);
    /// <summary>
    /// Full volume, 1, when nothing is stored; SetSfx writes its number without clamping it.
    /// </summary>
    public float Sfx => Preferences.GetFloat(SfxKey, 1);
    public bool IsTTSEnabled => GetFlag(NarrationKey);
    public bool HasPlayerResponseUploadBeenAsked => GetFlag(UploadAskedKey);
    public bool IsPlayerResponseUploadAllowed => GetFlag(UploadAllowedKey);

    public void TogglePreviewMode() => IsPreviewMode = !IsPreviewMode;

    public void SetAcceptedToS(bool accepted) => SetFlag(AcceptedToSKey, accepted);

    /// <summary>
    /// Stores the text unchecked and returns it unchanged, so the caller must pass a supported
    /// locale.
    /// </summary>
    public string SetSelectedLocale(string locale)
    {
        Preferences.SetString(LocaleKey, locale);
        return locale;
    }

    public void SetImperial(bool isImperial) => SetFlag(ImperialKey, isImperial);

    public void SetSfx(float sfx) => Preferences.SetFloat(SfxKey, sfx);

    public void SaveTTSEnabled(bool enabled) => SetFlag(NarrationKey, enabled);

    public string GetSessionToken() => Preferences.GetString(SessionTokenKey);

    public MobileDataUsageType AllowedDataUsage()
    {
        var stored = (MobileDataUsageType)Preferences.GetInt(DataUsageKey, (int)MobileDataUsageType.Default);
        // The cast accepts any integer, so a stored 5 would pass as an undefined value; it becomes
        // Default here, while -1 stays Never.
        return Enum.IsDefined(stored) ? stored : MobileDataUsageType.Default;
    }

    public void SetDataUsage(MobileDataUsageType usage) => Preferences.SetInt(DataUsageKey, (int)usage);

    public void SetHasPlayerResponseUploadBeenAsked(bool hasBeenAsked) => SetFlag(UploadAskedKey, hasBeenAsked);

    public void SetPlayerResponseUploadAllowed(bool allowed) => SetFlag(UploadAllowedKey, allowed);

    /// <summary>Deletes every preference, not only the settings.</summary>
    public void ClearSettings() => Preferences.DeleteAll();

    /// <summary>
    /// Only an exact 1 counts as true; any other stored number reads as false.
    /// </summary>
    private static bool GetFlag(string key) => Preferences.GetInt(key) == 1;

    private static void SetFlag(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
