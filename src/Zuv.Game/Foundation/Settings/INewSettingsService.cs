namespace Zuv.Game.Services;

/// <summary>The player's settings, kept in the preferences; only the preview mode is forgotten at exit.</summary>
public interface INewSettingsService : IService
{
    bool IsPreviewMode { get; }
    bool AcceptedToS { get; }

    /// <summary>"en", "es" or "fr".</summary>
    string SelectedLocale { get; }

    bool IsImperial { get; }
    float Sfx { get; }
    bool IsTTSEnabled { get; }
    bool HasPlayerResponseUploadBeenAsked { get; }
    bool IsPlayerResponseUploadAllowed { get; }

    void TogglePreviewMode();
    void SetAcceptedToS(bool accepted);
    string SetSelectedLocale(string locale);
    void SetImperial(bool isImperial);
    void SetSfx(float sfx);
    void SaveTTSEnabled(bool enabled);
    string GetSessionToken();
    MobileDataUsageType AllowedDataUsage();
    void SetDataUsage(MobileDataUsageType usage);
    void SetHasPlayerResponseUploadBeenAsked(bool hasBeenAsked);
    void SetPlayerResponseUploadAllowed(bool allowed);
}
