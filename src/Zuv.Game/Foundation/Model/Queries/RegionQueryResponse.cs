/*
 * Pairs a GraphQL query for the region around a latitude and longitude with the object its answer
 * is read into. The JSON name on Region has to match the root field that the query text selects.
 */
using System.Text.Json.Serialization;

namespace Zuv.Game.Foundation;

/// <summary>The answer to the query for the region at a point.</summary>
public sealed class RegionQueryResponse : IModel, IGQLModel
{
    [JsonPropertyName("regionByLocation")]
    public RegionResponse? Region { get; set; }

    public static string OperationName => "regionByLocation";

    public static string Query => """
        query regionByLocation($lat: Float!, $lng: Float!) {
          regionByLocation(lat: $lat, lng: $lng) {
            id min_lat min_lng max_lat max_lng center_lat center_lng coordinates
            regionUI { id menuImage { id key filename } orgLogoImage { id key filename } missionButtonText }
          }
        }
        """;
}
