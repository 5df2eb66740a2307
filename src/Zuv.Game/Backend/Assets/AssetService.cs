/*
 * Turns missions, triggers and challenges into two kinds of download: object keys for the media
 * cache, and labels for the content catalogue. The MediaOf overloads and LabelsOf choose by type
 * what is needed and may yield nulls, which KeysOf and GetAddressableAssetDownloadTasks drop.
 * DownloadMissionAssets starts all downloads and waits for them together, while HasMissionAssets
 * checks only a smaller set of pictures. SyncCatalog works separately, in the background, on the
 * catalogue that the labels are looked up in.
 */
namespace Zuv.Game.Services;

/// <summary>Works out the media, the map and the AR content of a mission, and has them downloaded.</summary>
public sealed class AssetService : IAssetService
{
    public const string ArCatchAddressableLabel = "SuperARCatchChallenge";
    public const string ArSorterAddressableLabel = "ArSortContainerChallenge";
    public const string ArSequencerAddressableLabel = "ArSequencerChallenge";
    public const string ArFrameworkIRLabel = "IRTriggerScene";

    [Inject] private readonly IGraphQLService _graphQLService = null!;
    [Inject] private readonly IS3Service _s3Service = null!;
    [Inject] private readonly IStaticMapService _staticMapService = null!;
    [Inject] private readonly IPersistanceService _persistanceService = null!;

    public async Task<MissionResponse> DownloadMissionAssets(int missionId) => await DownloadMissionAssets(
        await _graphQLService.GetMission(missionId)
            ?? throw new KeyNotFoundException($"The back end has no mission {missionId}."));

    /// <summary>
    /// Collects all keys in one set, so a picture shared by several challenges is requested once.
    /// Challenges come both from the triggers and from the mission itself.
    /// </summary>
    public async Task<MissionResponse> DownloadMissionAssets(MissionResponse mission)
    {
        var triggers = mission.Triggers;
        List<ChallengeResponse> challenges = [.. triggers.SelectMany(trigger => trigger.Challenges), .. mission.Challenges];
        var keys = KeysOf([.. MediaOf(mission), .. triggers.SelectMany(MediaOf)]);
        keys.UnionWith(GetChallengeAssetKeys(challenges));

        // A downloaded mission plays anywhere, so its rewards must show their pictures offline too.
        keys.UnionWith(KeysOf(mission.Rewards.Select(reward => reward?.Image)));

        List<Task> downloads = [];
        // The map is drawn up only for a mission without a map key of its own; otherwise that key
        // is already among the media.
        if (mission.MapImage?.Key is null)
            downloads.Add(_staticMapService.SaveStaticMap(mission));
        downloads.Add(_s3Service.DownloadFilesAsync(keys));
        if (triggers.Any(trigger => trigger.IrModel?.ModelTypeEnum == IRModelType.ARFramework))
            downloads.Add(ContentCatalogue.Download(ArFrameworkIRLabel).Task);
        downloads.AddRange(GetAddressableAssetDownloadTasks(challenges));
        // The downloads are already running side by side. A task that fails surfaces here, after
        // the others have ended too.
        await Task.WhenAll(downloads);
        return mission;
    }

    public bool HasMissionAssets(MissionResponse mission) => HasMissionAssets(mission.Id);

    public bool HasMissionAssets(int missionId)
    {
        if (_persistanceService.GetMission(missionId) is not { } mission)
            return false;
        var agent = mission.FieldAgent;
        var keys = KeysOf([mission.Thumbnail, mission.LoadingImage, agent?.FullBodyImage, agent?.CloseUpImage, mission.MapImage]);
        // One missing file is enough for false: answers of true, false, true give false. Null keys
        // get no answer, so a mission without any of these pictures counts as complete.
        return !_s3Service.AssetsExist([.. keys]).Contains(false);
    }

    /// <summary>
    /// Hands back the same region, also when it is null or has no branding; in those cases nothing
    /// is downloaded.
    /// </summary>
    public async Task<RegionResponse?> DownloadRegionAssets(RegionResponse? region)
    {
        if (region?.RegionUI is { } branding)
            await _s3Service.DownloadFilesAsync(new List<Image?> { branding.MenuImage, branding.OrgLogoImage });
        return region;
    }

    public void SyncCatalog() => SyncCatalogAsync().Forget();

    internal static HashSet<string?> GetChallengeAssetKeys(List<ChallengeResponse> challenges) =>
        KeysOf(challenges.SelectMany(challenge =>
            MediaOf(challenge).Prepend(challenge.PostChallengeImage).Prepend(challenge.PreChallengeImage)));

    /// <summary>
    /// Starts one download per label that is not null. An ArCatch challenge with two labelled catch
    /// items and one labelled throw item gives four tasks, the fourth for the game's own label.
    /// </summary>
    internal static List<Task> GetAddressableAssetDownloadTasks(List<ChallengeResponse> challenges) =>
        [.. challenges.SelectMany(LabelsOf).OfType<string>().Select(label => ContentCatalogue.Download(label).Task)];

    private static HashSet<string?> KeysOf(IEnumerable<Media?> media) =>
        [.. media.Select(medium => medium?.Key).OfType<string>()];

    /// <summary>
    /// Lets the callers treat a missing list as an empty one, so their other entries are still
    /// yielded.
    /// </summary>
    private static IEnumerable<TResult> Each<T, TResult>(IEnumerable<T>? items, Func<T, TResult> select) =>
        items?.Select(select) ?? [];

    private static IEnumerable<Media?> MediaOf(MissionResponse mission) =>
    [
        mission.LoadingImage, mission.FieldAgent?.FullBodyImage, mission.FieldAgent?.CloseUpImage,
        mission.WelcomeMessageMediaEn, mission.WelcomeMessageMediaEs, mission.WelcomeMessageMediaFr, mission.MapImage,
    ];

    /// <summary>
    /// A trigger without a model matches neither type and falls through to the empty case, which is
    /// why the first arm can read IrModel without a null check.
    /// </summary>
    private static IEnumerable<Media?> MediaOf(TriggerResponse trigger) => trigger.IrModel?.ModelTypeEnum switch
    {
        IRModelType.Talvor => [trigger.IrModel.ModelFile],
        IRModelType.ARFramework => Each(trigger.IrLabel?.ARImages, reference => reference.ARImage),
        _ => [],
    };

    /// <summary>
    /// Where a guard finds the details missing, the challenge falls through to the empty case. A
    /// colour picker without answers still yields its background and frame.
    /// </summary>
    private static IEnumerable<Media?> MediaOf(ChallengeResponse challenge) => challenge.ChallengeType switch
    {
        EChallengeType.Detective => [challenge.Detective?.HintImage],
        EChallengeType.ImageFiftyFifty when challenge.ImageFiftyFifty?.Choices is { } choices =>
            choices.SelectMany(choice => new[] { choice.CorrectImage, choice.IncorrectImage }),
        EChallengeType.ImageChecklist => Each(challenge.ImageChecklist?.Answers, answer => answer.Image),
        EChallengeType.ColorPicker when challenge.ColorPicker?.ColorPickerType is { } picker =>
            [.. Each(picker.Answers, answer => answer.piece_image), picker.background_image, picker.frame_image],
        EChallengeType.SoundMatcher when challenge.SoundMatcher is { } matcher =>
            [.. Each(matcher.Answers, answer => answer.Media), matcher.Image],
        _ => [],
    };

    /// <summary>
    /// ArCatch and ArSequencer yield their fixed label even when the challenge's details are
    /// missing; ArSorter does so only when it has containers, and ArCatchLegacy has no fixed label.
    /// Items without a label yield null, which the caller filters out.
    /// </summary>
    private static IEnumerable<string?> LabelsOf(ChallengeResponse challenge) => challenge.ChallengeType switch
    {
        EChallengeType.ArCatch =>
        [
            .. Each(challenge.ArCatch?.catch_items, item => item.Addressable?.Label),
            .. Each(challenge.ArCatch?.throw_items, item => item.Addressable?.Label),
            ArCatchAddressableLabel,
        ],
        EChallengeType.ArSequencer =>
        [
            .. Each(challenge.Sequencer?.Platforms, platform => platform.Item?.Addressable?.Label),
            challenge.Sequencer?.Platform?.Label,
            ArSequencerAddressableLabel,
        ],
        EChallengeType.ArSorter when challenge.ArSorter?.ArSorterContainers is { } containers =>
        [
            .. containers.Select(container => container.Addressable?.Label),
            .. containers.SelectMany(container => Each(container.ArSorterContainerItems, item => item.Addressable?.Label)),
            ArSorterAddressableLabel,
        ],
        EChallengeType.ArCatchLegacy when challenge.ArCatchLegacy?.ArCatchType is { } game =>
            [game.ThrowObject?.Label, game.CatchObject?.Label],
        _ => [],
    };

    private async Task SyncCatalogAsync()
    {
        try
        {
            var device = Runtime.Device<IDeviceInfo>();
            // Null and an empty list both fail the pattern. The exception goes no further than the
            // catch below, which logs it; otherwise the first entry is used.
            if (await _graphQLService.SecondaryCatalogs(device.AppVersion, device.Platform) is not [var newest, ..])
                throw new KeyNotFoundException("The back end has none for this version.");
            // Saved before loading, so the record is kept even when the load fails.
            _persistanceService.SaveSecondaryContent(newest);
            await ContentCatalogue.LoadCatalogue(newest.CatalogPath);
            // The update check follows the load, so that it covers the catalogue just added; null
            // or an empty list means there is nothing to update.
            if (await ContentCatalogue.CheckForUpdates() is [_, ..] changed)
                await ContentCatalogue.Update(changed);
        }
        catch (Exception failure)
        {
            Log.Error("The content catalogue could not be synchronised: " + failure.Message);
        }
    }
}
