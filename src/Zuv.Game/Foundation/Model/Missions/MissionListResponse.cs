/*
 * Pairs the query for the mission list with the record that its answer is read into.
 */
using System.Text.Json.Serialization;

namespace Zuv.Game.Foundation;

/// <summary>The list of playable missions.</summary>
public sealed class MissionListResponse : IModel, IGQLModel
{
    /// <summary>
    /// Has to equal the root field of the query below, or the list would read as empty.
    /// </summary>
    [JsonPropertyName("missionListPublicMv")]
    public List<MissionListItem> MissionList { get => field ??= []; set; }

    public static string OperationName => "missions";

    /// <summary>
    /// The filter must be given; the other variables may be left out.
    /// </summary>
    public static string Query => """
        query missions($where: MissionListPublicMvBoolExp!, $limit: Int, $offset: Int, $orderBy: [MissionListPublicMvOrderBy!]) {
          missionListPublicMv(where: $where, limit: $limit, offset: $offset, orderBy: $orderBy) {
            id localesEnabled name welcomeMessage safetyInfo directions previewMode
            startLat startLng partnerId partnerType thumbnailImage
          }
        }
        """;
}
