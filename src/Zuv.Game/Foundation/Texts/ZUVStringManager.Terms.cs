/*
 * Turns success messages, challenge types and server error texts into the player's language by
 * choosing a translation term and looking it up in Translations. CleanUpError asks
 * AccountErrorTerm first and GeneralErrorTerm only when that gives null; both search the text for
 * the ERROR_MB_ and SERVER_ fragments. The success messages are cached in _successMessages, filled
 * on first use and rebuilt when the translations change.
 */
namespace Zuv.Game.Foundation;

public static partial class ZUVStringManager
{
    /// <summary>
    /// Must match the number of translated terms, whose suffixes run from 0 to 21.
    /// </summary>
    private const int SuccessMessageCount = 22;

    private static List<string>? _successMessages;

    /// <summary>The praise for a solved challenge, in the current language.</summary>
    public static List<string> SUCCESS_LOCALIZED_MESSAGE_LIST
    {
        get
        {
            if (_successMessages is null)
                RefreshSuccessMessageList();
            return _successMessages!;
        }
    }

    public static void RefreshSuccessMessageList()
    {
        // A null list marks the first call, so the handler is wired once and the refreshes it
        // triggers do not wire it again. This check has to come before the assignment below.
        if (_successMessages is null)
            Translations.Changed.Wire(RefreshSuccessMessageList);
        _successMessages = [.. Enumerable.Range(0, SuccessMessageCount).Select(i => Translations.Get($"SUCCESS_MESSAGE_LIST_{i}"))];
    }

    /// <summary>The player's wording of a server's error text, or the text itself when there is none.</summary>
    public static string CleanUpError(string errorMsg)
    {
        if ((AccountErrorTerm(errorMsg) ?? GeneralErrorTerm(errorMsg)) is { } term)
            return Translations.Get(term);
        Log.Warning($"CleanUpError no text set for: {errorMsg}");
        return errorMsg;
    }

    /// <summary>
    /// SoundMatcher is handled apart because TermSuffix has no arm for it and would give "UNKNOWN".
    /// </summary>
    public static string ChallengeName(EChallengeType type) => type == EChallengeType.SoundMatcher
        ? ScriptLocalization.CHALLENGE_NAME_SOUND_MATCH
        : Translations.Get($"CHALLENGE_NAME_{TermSuffix(type)}");

    public static string GetChallengeDesc(EChallengeType type) => type == EChallengeType.SoundMatcher
        ? Translations.Format("CHALLENGE_DESCRIPTION_AUDIO_MATCH", ChallengeName(type))
        : Translations.Get($"CHALLENGE_DESCRIPTION_{TermSuffix(type)}");

    /// <summary>
    /// A new challenge type needs an arm here and both a CHALLENGE_NAME_ and a
    /// CHALLENGE_DESCRIPTION_ term with the same suffix.
    /// </summary>
    private static string TermSuffix(EChallengeType type) => type switch
    {
        EChallengeType.ColorPicker => "COLOR_PICKER",
        EChallengeType.Detective => "DETECTIVE",
        EChallengeType.ImageFiftyFifty => "WHOS_BEST",
        EChallengeType.ImageChecklist => "IMAGE_CHECKLIST",
        EChallengeType.ArCatchLegacy => "AR_CATCH",
        EChallengeType.AugmentedReality => "AR",
        EChallengeType.TextFiftyFifty => "WHOS_BEST_TEXT",
        EChallengeType.TextChecklist => "TEXT_CHECKLIST",
        _ => "UNKNOWN",
    };

    private static string? AccountErrorTerm(string error)
    {
        // True when at least one part occurs, in any letter case; where two parts are both
        // required, it is called twice.
        bool Has(params string[] parts) => parts.Any(part => error.Contains(part, StringComparison.OrdinalIgnoreCase));

        // The first arm that fits wins. The text {"Message":"Email exists"} passes the first arm
        // through "Message", fails the password and username arms, and gives
        // "Error/STR_EMAIL_IN_USE". Without "Message" or "errors" the answer is null and
        // GeneralErrorTerm decides.
        return error switch
        {
            _ when !Has(ERROR_MB_MESSAGE, ERROR_MB_ERRORS) => null,
            _ when Has(ERROR_MB_EXCEPTION_MESSAGE) && Has(ERROR_MB_BASE_64) => "Error/STR_INCORRECT_PASSWORD",
            _ when Has(ERROR_MB_USERNAME_EXISTS, ERROR_MB_USERNAME_REGISTERED, ERROR_MB_USERNAME_UNIQUE) => "Error/STR_USER_IN_USE",
            _ when Has(ERROR_MB_EMAIL_EXISTS, ERROR_MB_EMAIL_REGISTERED) => "Error/STR_EMAIL_IN_USE",
            _ when Has(ERROR_MB_EMAIL_INVALID, ERROR_MB_EMAIL_NULL_EMPTY) => "Error/STR_EMAIL_INVALID",
            _ when Has(ERROR_MB_PASSWORDS_DONT_MATCH) => "Error/SIGNUP_PASSWORDS_DONT_MATCH",
            _ when Has(ERROR_MB_PASSWORD_TOO_SHORT) => "Error/SIGNUP_PASSWORD_TOO_SHORT",
            _ when Has(ERROR_MB_USERNAME_INVALID) => "Error/SIGNUP_USERNAME_INVALID",
            _ when Has(ERROR_MB_USERNAME_NOT_FOUND) => "Error/SIGNUP_EMAIL",
            _ when Has(ERROR_MB_RESET_USER) => "Error/SIGNUP_RESET_USER",
            _ when Has(ERROR_MB_EMAIL_NOT_CONFIRMED) => "Error/FORGOT_EMAIL_NOT_CONFIRMED",
            _ => null,
        };
    }

    /// <summary>
    /// Past the 404 test, matching is case-sensitive and "user" is tried before "email", so a
    /// uniqueness error that mentions both is reported as a taken user name. One that mentions
    /// neither gets the general term.
    /// </summary>
    private static string? GeneralErrorTerm(string error) => error switch
    {
        _ when error.Contains(ERROR_MB_404_NOT_FOUND, StringComparison.OrdinalIgnoreCase) => "Error/STR_404_NOT_FOUND",
        _ when !error.Contains(SERVER_UNIQUE) => null,
        _ when error.Contains(SERVER_USERNAME) => "Error/STR_USER_IN_USE",
        _ when error.Contains(SERVER_EMAIL) => "Error/STR_EMAIL_IN_USE",
        _ => "Error/STR_UNIQUE",
    };
}
