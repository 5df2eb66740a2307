using System.Text.Json.Serialization;

namespace Zuv.Game.Foundation;

/// <summary>The answer to the query for a test position.</summary>
public sealed class SpoofLocationResponse : IModel, IGQLModel
{
    [JsonPropertyName("spoofPositionByPk")]
    public SpoofResponse? SpoofPosition { get; set; }

    public static string OperationName => "spoofPosition";

    public static string Query => """
        query spoofPosition($id: Int!) {
          spoofPositionByPk(id: $id) { lat lng }
        }
        """;
}

/// <summary>A position that the back end holds for testing.</summary>
public sealed class SpoofResponse : IModel
{
    public float Lat { get; set; }
    public float Lng { get; set; }
}
