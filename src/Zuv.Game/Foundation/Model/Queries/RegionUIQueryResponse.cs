/*
 * Asks for a point's menu images and button text alone, without bounds or outline. OperationName
 * repeats the name in the query text and the JSON name repeats its root field, so a rename must
 * change them together.
 */
using System.Text.Json.Serialization;

namespace Zuv.Game.Foundation;

/// <summary>The answer to the query for the branding at a point.</summary>
public sealed class RegionUIQueryResponse : IModel, IGQLModel
{
    [JsonPropertyName("regionUiByLocation")]
    public RegionUIResponse? RegionUI { get; set; }

    public static string OperationName => "regionUiByLocation";

    public static string Query => """
        query regionUiByLocation($lat: Float!, $lng: Float!) {
          regionUiByLocation(lat: $lat, lng: $lng) {
            id menuImage { id key filename } orgLogoImage { id key filename } missionButtonText
          }
        }
        """;
}
