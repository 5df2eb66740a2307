/*
 * Gathers resource names, message formats, error fragments and licence codes as constants, so that
 * the code that writes a text and the code that looks for it agree. CleanUpError matches server
 * texts against the ERROR_MB_ and SERVER_ groups. Several trigger messages come as a format and a
 * pattern that must change together. Constants are compiled into the assemblies that use them, so
 * those need a rebuild after a change.
 */
namespace Zuv.Game.Foundation;

/// <summary>The names and texts that several features must spell alike.</summary>
public static partial class ZUVStringManager
{
    public const string SERVER_BULK_DATA_SUBSTR = "saping/";

    public const string SPRITENAME_QR = "qr";
    public const string MARKER_SPRITE_NAME_INFO = "info";
    public const string MARKER_SPRITE_NAME_CLUSTER = "frame_cluster";

    /// <summary>
    /// The value and not the constant's name identifies an item, and the two can differ: the zoom
    /// is "zoom2" and the nature ambience "silentclip".
    /// </summary>
    public const string AUDIO_ITEM_SFX_AGENT_HELPER_SHOW = "FieldAgentHelperShow";
    public const string AUDIO_ITEM_SFX_AGENT_HELPER_HIDE = "FieldAgentHelperHide";
    public const string AUDIO_ITEM_AMBIENCE_NATURE = "silentclip";
    public const string AUDIO_ITEM_SFX_BOOM = "boom";
    public const string AUDIO_ITEM_SFX_ZOOM = "zoom2";
    public const string AUDIO_ITEM_SFX_CORRECT = "correct";
    public const string AUDIO_ITEM_SFX_WRONG = "wrong";
    public const string AUDIO_ITEM_SFX_FIRE_HONEYCOMB = "fire-honeycomb";
    public const string AUDIO_ITEM_SFX_SCAN_NOW = "scan_now";
    public const string AUDIO_ITEM_SFX_SELECT_IMAGE = "select-image";
    public const string AUDIO_ITEM_SFX_SINGLE_COIN = "single-coin";
    public const string AUDIO_ITEM_SFX_SONAR_PING = "sonar-ping";
    public const string AUDIO_ITEM_SFX_PLUNGER = "plunger";

    public const string MESSAGE_SHOWTRIGGER_START = "start";
    public const string MESSAGE_SHOWTRIGGER_LAST = "last";
    public const string MESSAGE_SHOWTRIGGER_SCAN = "scan";
    /// <summary>
    /// Matches in any letter case and captures the number: the format below makes "finished_3" from
    /// 3, and the pattern gives back "3". It is not anchored, so it also matches inside a longer
    /// text.
    /// </summary>
    public const string MESSAGE_SHOWTRIGGER_REGEX_FINISHED = @"(?i)finished_(\d+)";
    public const string MESSAGE_SHOWTRIGGER_FINISHED = "finished_{0}";
    /// <summary>
    /// The second group is optional and tells a percentage from a count: "completed_50%" captures
    /// "50" and "%", while "completed_3" leaves the second group unmatched. The format below takes
    /// the sign, or an empty text, as its second argument.
    /// </summary>
    public const string MESSAGE_SHOWTRIGGER_REGEX_COMPLETED = @"(?i)completed_(\d+)(%)?";
    public const string MESSAGE_SHOWTRIGGER_COMPLETED = "completed_{0}{1}";
    public const string MESSAGE_MESSAGETRIGGER_REGEX_LEFT = @"(?i)left_(\d+)";
    public const string MESSAGE_MESSAGETRIGGER_LEFT = "left_{0}";
    public const string MESSAGE_MESSAGETRIGGER_REGEX_RIGHT = @"(?i)right_(\d+)";
    public const string MESSAGE_MESSAGETRIGGER_RIGHT = "right_{0}";
    /// <summary>
    /// None of the trigger texts above contains '&amp;' or '|'; a new one must not either, or a
    /// combined trigger could not be split back into its parts.
    /// </summary>
    public const char MESSAGE_TRIGGER_AND = '&';
    public const char MESSAGE_TRIGGER_OR = '|';

    /// <summary>
    /// The leading slash makes this a rooted path, so Path.Combine would drop the folder before it;
    /// it has to be appended as text.
    /// </summary>
    public const string PATH_SCREENSHOT = "/screenshots";

    public const string CHALLENGE_POINTS = "x {0}";
    /// <summary>
    /// This format and the two below need two arguments, as in "3/5" for 3 and 5; with only one,
    /// string.Format throws.
    /// </summary>
    public const string CHALLENGE_SELECTION_CORRECT_FINAL = "{0}/{1}";
    public const string CHALLENGE_COMPLETE = "{0}/{1}";
    public const string CHALLENGE_FOUND = "{0}/{1}";

    public const string TTS_TEMPLATE_NAME = "Button Circle TTS Variant";
    public const string LANGUAGE_TEMPLATE_NAME = "Language";

    public const int GRADE_MIN = 0;
    public const int GRADE_MAX = 8;

    /// <summary>
    /// These fragments are compared with what the server sends, so they follow its wording and must
    /// not be translated. This one and the next act as a gate: AccountErrorTerm tries the others
    /// only when either is present.
    /// </summary>
    public const string ERROR_MB_MESSAGE = "Message";
    public const string ERROR_MB_ERRORS = "errors";
    public const string ERROR_MB_EXCEPTION_MESSAGE = "ExceptionMessage";
    public const string ERROR_MB_BASE_64 = "Based-64";
    public const string ERROR_MB_USERNAME_EXISTS = "Username exists";
    public const string ERROR_MB_USERNAME_REGISTERED = "Name is already registered";
    public const string ERROR_MB_USERNAME_UNIQUE = "Username already taken";
    public const string ERROR_MB_EMAIL_EXISTS = "Email exists";
    public const string ERROR_MB_EMAIL_REGISTERED = "Email is already registered";
    public const string ERROR_MB_EMAIL_INVALID = "Email address does not have a valid format";
    public const string ERROR_MB_EMAIL_NULL_EMPTY = "Email cannot be null or empty";
    public const string ERROR_MB_PASSWORDS_DONT_MATCH = "Passwords do not match";
    /// <summary>
    /// Ends before the number, so it matches whatever minimum length the server names.
    /// </summary>
    public const string ERROR_MB_PASSWORD_TOO_SHORT = "password must be at least";
    public const string ERROR_MB_USERNAME_INVALID = "Username is invalid";
    public const string ERROR_MB_USERNAME_NOT_FOUND = "User not found";
    public const string ERROR_MB_RESET_USER = "reset user content";
    public const string ERROR_MB_EMAIL_NOT_CONFIRMED = "Email is not confirmed";
    public const string ERROR_MB_404_NOT_FOUND = "404 - File or directory not found";
    /// <summary>
    /// Compared with exact letter case, unlike the ERROR_MB_ fragments.
    /// </summary>
    public const string SERVER_UNIQUE = "This field must be unique";
    /// <summary>
    /// So short that it would match many unrelated texts, which is why it and "email" are looked
    /// for only once SERVER_UNIQUE has been found. It also matches within "username".
    /// </summary>
    public const string SERVER_USERNAME = "user";
    public const string SERVER_EMAIL = "email";

    public const string NARRATIVE_AVATAR_SLIDE = "isHidden";
    public const string MARKER_CHALLENGE = "ChallengeMarker";
    public const string MARKER_GROUP = "GroupMarker";
    public const string MARKER_INFO = "InfoMarker";
    public const string MARKER_MAPOBJECT = "MapObjectMarker";
    public const string TAG_PLAYER = "Player";
    public const string TAG_MAP_MARKER_CANVAS = "MapMarkerCanvas";
    public const string TAG_DEBUG_TEXT = "DebugText";
    public const string TAG_AR_OBJECT_CATCH = "VirtualObject";
    /// <summary>
    /// This code is the beginning of the five after it, so licences have to be compared whole; a
    /// prefix test for "CC-BY" would also accept "CC-BY-NC-ND".
    /// </summary>
    public const string LICENSE_CC_BY = "CC-BY";
    public const string LICENSE_CC_BY_NC = "CC-BY-NC";
    public const string LICENSE_CC_BY_NC_ND = "CC-BY-NC-ND";
    public const string LICENSE_CC_BY_NC_SA = "CC-BY-NC-SA";
    public const string LICENSE_CC_BY_ND = "CC-BY-ND";
    public const string LICENSE_CC_BY_SA = "CC-BY-SA";
    public const string LICENSE_COPYRIGHT = "COPYRIGHT";
    public const string LICENSE_PD = "PD";
    public const string LICENSE_NO_RIGHTS = "NO-RIGHTS";
}
