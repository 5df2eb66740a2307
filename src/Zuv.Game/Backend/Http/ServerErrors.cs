using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zuv.Game.Backend;

/// <summary>Reads the "errors" of an answer; a body without any, or that is not JSON, has none.</summary>
internal static class ServerErrors
{
    public static List<string> In(string body)
    {
        try
        {
            var errors = (JsonNode.Parse(body) as JsonObject)?["errors"] as JsonArray;
            return [.. errors?.Select(error => error?.ToString() ?? "") ?? []];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
