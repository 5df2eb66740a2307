using System.Text.Json.Serialization;

namespace Zuv.Game.Foundation;

/// <summary>The answer to the query for one whole mission.</summary>
public sealed class MissionQueryResponse : IModel, IGQLModel
{
    [JsonPropertyName("missionPublic")]
    public MissionResponse? Mission { get; set; }

    public static string OperationName => "missionPublic";

    public static string Query => """
        query missionPublic($id: Int!) {
          missionPublic(id: $id)
        }
        """;
}
