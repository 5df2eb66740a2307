namespace Zuv.Game.Backend;

/// <summary>A statistics request that waits in the offline queue.</summary>
public sealed class LocalStatModel : IModel
{
    public string Id { get; set; } = "";
    public BodyModel? StatsModel { get; set; }
    public string RequestPath { get; set; } = "";
    public StatType StatType { get; set; }

    /// <summary>The id that a photo was sent with first; absent in what earlier versions queued.</summary>
    public string? ResponseId { get; set; }

    public static string GetIdForStatsModel(BodyModel? body) => body switch
    {
        SessionModel session => $"Session_{session.id}",
        MissionStatsModel mission => $"Mission_{mission.id}",
        AsyncTextPlayerResponseModel response => $"TextResponse_{response.text?.id}",
        MissionChallengeModel play => $"Challenge_{play.challenge?.id}",
        AsyncImagePlayerResponseModel image => $"ImageResponse_{image.missionChallengeData?.challenge?.id}",
        _ => "",
    };

    public static StatType GetTypeForStatsModel(BodyModel? body) => body switch
    {
        SessionModel => StatType.Session,
        MissionStatsModel => StatType.Mission,
        AsyncTextPlayerResponseModel => StatType.TextResponse,
        MissionChallengeModel => StatType.Challenge,
        AsyncImagePlayerResponseModel => StatType.ImageResponse,
        _ => StatType.None,
    };
}

/// <summary>The kind of body that a queued request carries.</summary>
public enum StatType
{
    None,
    Session,
    Mission,
    Challenge,
    TextResponse,
    ImageResponse,
}
