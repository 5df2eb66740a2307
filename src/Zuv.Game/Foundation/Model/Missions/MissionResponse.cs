/*
 * Holds a whole mission with its rewards, challenges and triggers, and answers questions about it:
 * its age, its kind of site, its map geometry and the media it needs. The values worked out from
 * stored properties are computed on each reading and kept out of the JSON. The media lists are
 * gathered by walking the challenges and picking pictures by each one's kind.
 */
using System.Text.Json.Serialization;

namespace Zuv.Game.Foundation;

/// <summary>One mission, as the back end sends it and as it is stored.</summary>
public sealed class MissionResponse : IModel
{
    public int Id { get; set; }
    public Locale? Name { get; set; }
    public string? StaticMapUrl { get; set; }
    public Image? MapImage { get; set; }
    public Image? Thumbnail { get; set; }
    public Image? LoadingImage { get; set; }
    public FieldAgentResponse? FieldAgent { get; set; }
    public string? MissionType { get; set; }
    public Locale? WelcomeMessage { get; set; }
    public Media? WelcomeMessageMediaEn { get; set; }
    public Media? WelcomeMessageMediaFr { get; set; }
    public Media? WelcomeMessageMediaEs { get; set; }
    public Locale? Directions { get; set; }
    public Locale? SafetyInfo { get; set; }
    public float DefaultRevealRadiusMeters { get; set; }
    public float TopLeftLat { get; set; }
    public float TopLeftLng { get; set; }
    public float BottomRightLat { get; set; }
    public float BottomRightLng { get; set; }
    public float StartLat { get; set; }
    public float StartLng { get; set; }
    public float MinZoomFactor { get; set; }
    public float MaxZoomFactor { get; set; }
    public float InitZoomFactor { get; set; }
    public DateTime UpdatedAt { get; set; }
    public DateTime DownloadedAt { get; set; }
    public List<RewardResponse> Rewards { get => field ??= []; set; }
    public List<ChallengeResponse> Challenges { get => field ??= []; set; }
    public List<TriggerResponse> Triggers { get => field ??= []; set; }

    /// <summary>
    /// A mission with no download time is outdated. Otherwise it stays current for five minutes
    /// inclusive: downloaded at 12:00:00, it is still current at 12:05:00 and outdated just after.
    /// </summary>
    [JsonIgnore]
    public bool IsOutdated =>
        DownloadedAt == DateTime.MinValue || Clock.UtcNow - DownloadedAt.ToUniversalTime() > TimeSpan.FromMinutes(5);

    /// <summary>
    /// The largest zoom goes first and the smallest fifth; all the numbers are floats, so the
    /// compiler would not notice a swap.
    /// </summary>
    [JsonIgnore]
    public MapGeometry currentMap =>
        new(MaxZoomFactor, mTopLeftLatLng, mBottomRightLatLng, DefaultRevealRadiusMeters, MinZoomFactor, InitZoomFactor);

    [JsonIgnore]
    public CLatLong mTopLeftLatLng => new(TopLeftLat, TopLeftLng);

    [JsonIgnore]
    public CLatLong mBottomRightLatLng => new(BottomRightLat, BottomRightLng);

    /// <summary>
    /// Case is ignored, so "Virtual Tour" gives VirtualTour; null or an unlisted text gives
    /// Unknown.
    /// </summary>
    [JsonIgnore]
    public EMissionSiteType siteType => MissionType?.ToLowerInvariant() switch
    {
        "gps" => EMissionSiteType.GPS,
        "trigger" => EMissionSiteType.Trigger,
        "virtual tour" => EMissionSiteType.VirtualTour,
        "mixed" => EMissionSiteType.Mixed,
        _ => EMissionSiteType.Unknown,
    };

    [JsonIgnore]
    public bool IsTriggerMission => siteType == EMissionSiteType.Trigger;

    [JsonIgnore]
    public bool IsMixedMission => siteType == EMissionSiteType.Mixed;

    /// <summary>
    /// Mixed missions do not count as playable at home.
    /// </summary>
    [JsonIgnore]
    public bool IsPlayAtHomeMission => siteType is EMissionSiteType.Trigger or EMissionSiteType.VirtualTour;

    public bool NeedsUpdate(MissionResponse? other) => true;

    /// <summary>The challenges on the map, then those of each trigger.</summary>
    public IEnumerable<ChallengeResponse> AllChallenges() => Challenges.Concat(Triggers.SelectMany(trigger => trigger.Challenges));

    /// <summary>Every picture that a screen shows, repeats included; the challenges of triggers are not visited.</summary>
    public List<Image> GetAllImages()
    {
        // Any picture may be missing, so nulls are gathered here and dropped at the end.
        Image?[] images =
        [
            MapImage, Thumbnail, LoadingImage, FieldAgent?.FullBodyImage, FieldAgent?.CloseUpImage,
            .. Rewards.Select(reward => reward.Image),
            .. Challenges.SelectMany(ImagesOf),
        ];
        // OfType passes over nulls but keeps repeats.
        return [.. images.OfType<Image>()];
    }

    /// <summary>The welcome narrations, then each sound matcher's picture and sounds.</summary>
    public List<Media> GetAllAudio()
    {
        List<Media?> media = [WelcomeMessageMediaEn, WelcomeMessageMediaFr, WelcomeMessageMediaEs];
        foreach (var challenge in Challenges)
        {
            // Both the kind and the content record must be there. The matcher's picture is also in
            // GetAllImages, and challenges of triggers are left out here too.
            if (challenge is { ChallengeType: EChallengeType.SoundMatcher, SoundMatcher: { } matcher })
                media.AddRange([matcher.Image, .. matcher.Answers.Select(answer => answer.Media)]);
        }

        return [.. media.OfType<Media>()];
    }

    /// <summary>
    /// A shallow copy for use without the challenge data. The two lists are replaced, not cleared,
    /// because the copy shares its lists with this mission, and clearing would empty both. Rewards
    /// and the other objects stay shared.
    /// </summary>
    internal MissionResponse WithoutChallenges()
    {
        var copy = (MissionResponse)MemberwiseClone();
        copy.Challenges = [];
        copy.Triggers = [];
        return copy;
    }

    private static IEnumerable<Image?> ImagesOf(ChallengeResponse challenge) =>
        [challenge.PreChallengeImage, challenge.PostChallengeImage, .. ContentImagesOf(challenge)];

    /// <summary>
    /// The kind chooses the record, so content of another kind is ignored. A picture quiz with
    /// three choices gives six entries, and ImagesOf puts the two info pictures before them, eight
    /// in all. Kinds not listed, or a listed quiz without its record, give none; single pictures
    /// may come back as null.
    /// </summary>
    private static IEnumerable<Image?> ContentImagesOf(ChallengeResponse challenge) => challenge switch
    {
        { ChallengeType: EChallengeType.Detective } => [challenge.Detective?.HintImage],
        { ChallengeType: EChallengeType.ImageFiftyFifty, ImageFiftyFifty: { } quiz } =>
            quiz.Choices.SelectMany(choice => new[] { choice.CorrectImage, choice.IncorrectImage }),
        { ChallengeType: EChallengeType.ImageChecklist, ImageChecklist: { } list } => list.Answers.Select(answer => answer.Image),
        { ChallengeType: EChallengeType.ColorPicker, ColorPicker.ColorPickerType: { } picker } =>
            [picker.background_image, picker.frame_image, .. picker.Answers.Select(answer => answer.piece_image)],
        { ChallengeType: EChallengeType.SoundMatcher } => [challenge.SoundMatcher?.Image],
        _ => [],
    };
}

/// <summary>How a mission's challenges are found.</summary>
public enum EMissionSiteType
{
    Unknown,
    GPS,
    Trigger,
    VirtualTour,
    Mixed,
}
