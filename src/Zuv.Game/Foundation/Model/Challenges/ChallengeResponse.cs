/*
 * Carries one challenge between the back end, the store and the game, with read-only views that
 * turn its texts into enumerations. Type decides the kind, and code that wants the content reads
 * the kind first and then the matching record, which may still be null. The computed members are
 * left out of the JSON, so only the plain properties are stored.
 */
using System.Text.Json.Serialization;

namespace Zuv.Game.Foundation;

/// <summary>One short game of a mission. Of the content records, the back end fills the one of the challenge's kind.</summary>
public sealed class ChallengeResponse : IModel, IGQLModel
{
    public int Id { get; set; }
    public LocaleEnabled? LocalesEnabled { get; set; }
    public Locale? Name { get; set; }
    public ChallengeType? Type { get; set; }
    public string? Subtype { get; set; }
    public float Lat { get; set; }
    public float Lng { get; set; }
    public float? RevealRadiusMeters { get; set; }
    public Locale? PreChallengeInfo { get; set; }
    public Locale? PostChallengeInfo { get; set; }
    public Image? PreChallengeImage { get; set; }
    public Image? PostChallengeImage { get; set; }
    public int ChallengeTypeId { get; set; }
    public int? MissionTriggerId { get; set; }
    public int? ChallengeTypeArCatchLegacyId { get; set; }
    public int? ChallengeTypeArPickerId { get; set; }
    public int MissionId { get; set; }
    public MissionResponse? Mission { get; set; }
    public ColorPicker? ColorPicker { get; set; }
    public ArPicker? ArPicker { get; set; }
    public ArCatch? ArCatch { get; set; }
    public ArCatchLegacy? ArCatchLegacy { get; set; }
    public ArSorter? ArSorter { get; set; }
    public Sequencer? Sequencer { get; set; }
    public Detective? Detective { get; set; }
    public ImageFiftyFifty? ImageFiftyFifty { get; set; }
    public ImageChecklist? ImageChecklist { get; set; }
    public TextChecklist? TextChecklist { get; set; }
    public TextFiftyFifty? TextFiftyFifty { get; set; }
    public SoundMatcher? SoundMatcher { get; set; }
    public PlayerResponse? PlayerResponse { get; set; }
    public DateTime UpdatedAt { get; set; }

    public static string CHALLENGE_FRAGMENTS => ChallengeFragments.Text;

    /// <summary>
    /// A view over Lat and Lng with no storage of its own; setting it writes both.
    /// </summary>
    [JsonIgnore]
    public CLatLong pos
    {
        get => new(Lat, Lng);
        set => (Lat, Lng) = (value.lat, value.lng);
    }

    [JsonIgnore]
    public EChallengeType ChallengeType => Type?.Kind ?? EChallengeType.Unknown;

    /// <summary>
    /// Case is ignored, so "TextResponse" and "textresponse" are the same; null or an unlisted text
    /// gives None.
    /// </summary>
    [JsonIgnore]
    public EChallengeSubType SubtypeEnum => Subtype?.ToUpperInvariant() switch
    {
        "TEXTRESPONSE" => EChallengeSubType.TextResponse,
        "IMAGERESPONSE" => EChallengeSubType.ImageResponse,
        "TEXTIMAGERESPONSE" => EChallengeSubType.TextImageResponse,
        _ => EChallengeSubType.None,
    };

    /// <summary>
    /// Tests for a difference, not for a later time, so an older stamp also asks for an update.
    /// </summary>
    public bool NeedsUpdate(ChallengeResponse other) => UpdatedAt != other.UpdatedAt;

    /// <summary>
    /// The name is the enumeration member in lower case, so SoundMatcher gives "soundmatcher", and
    /// renaming a member changes its icon name. An empty text means no icon name.
    /// </summary>
    public string GetIconName() => ChallengeType switch
    {
        EChallengeType.Unknown or EChallengeType.ArPicker => "",
        EChallengeType.TextPlayerResponse or EChallengeType.ImagePlayerResponse => "",
        var kind => kind.ToString().ToLowerInvariant(),
    };
}
