/*
 * Runs GraphQL requests against one schema, whether they come by POST or over a WebSocket. Both
 * ways end in ExecuteAsync, which takes the request as JSON text and returns the result as JSON
 * text. For a socket, StreamAsync loops: ReceiveAsync collects one message, AnswerAsync makes the
 * reply, and the next message is read only after that reply is sent. The loop ends when
 * ReceiveAsync returns null.
 */
using System.Net.WebSockets;
using System.Text;
using GraphQL;
using GraphQL.SystemTextJson;
using GraphQL.Transport;
using GraphQL.Types;

namespace Zuv.LocalServer;

/// <summary>GraphQL over POST, and as a stream over a WebSocket.</summary>
internal sealed class GraphEndpoint(ServedFolder folder, string address)
{
    private const string Protocol = "graphql-transport-ws", OlderProtocol = "graphql-ws";
    /// <summary>
    /// In bytes. ReceiveAsync allocates a buffer of this size for each message.
    /// </summary>
    private const int LongestMessage = 64 * 1024;

    /// <summary>
    /// Building starts in the background when the endpoint is created. Requests that come early
    /// wait for it, and a failed build throws at each request that awaits it.
    /// </summary>
    private readonly Task<Schema> _schema = Task.Run(new MissionSchema(folder, address).Build);
    private readonly GraphQLSerializer _serializer = new();
    private readonly DocumentExecuter _executer = new();

    public void Map(Router router)
    {
        router.Post("/graphql", async http =>
            await http.SendAsync(Encoding.UTF8.GetBytes(await ExecuteAsync(await http.ReadTextAsync())), "application/json"));
        router.Get("/graphql", StreamAsync);
    }

    /// <summary>
    /// Returns null when the client closes, when the buffer fills up before the message ends, and
    /// when the JSON is not an object. The caller ends the stream in all three cases.
    /// </summary>
    private static async Task<JsonObject?> ReceiveAsync(WebSocket socket, CancellationToken cancellation)
    {
        var buffer = new byte[LongestMessage];
        for (var length = 0; length < buffer.Length;)
        {
            // A message can arrive in several parts, so each is written behind the previous one.
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), cancellation);
            length += part.Count;
            if (part.EndOfMessage)
            {
                return part.MessageType == WebSocketMessageType.Close
                    ? null
                    : JsonNode.Parse(buffer.AsSpan(0, length)) as JsonObject;
            }
        }

        return null;
    }

    private async Task<string> ExecuteAsync(string json)
    {
        // A socket message without a payload arrives here as the text "null" and ends in this
        // exception, which aborts the socket; for a POST the router answers 400.
        var request = _serializer.Deserialize<GraphQLRequest>(json) ?? throw new JsonException("The request is null.");
        var result = await _executer.ExecuteAsync(new ExecutionOptions
        {
            Schema = await _schema,
            Query = request.Query,
            OperationName = request.OperationName,
            Variables = request.Variables,
        });
        return _serializer.Serialize(result);
    }

    private async Task StreamAsync(HttpContext http)
    {
        if (!http.WebSockets.IsWebSocketRequest)
        {
            throw new Refusal(StatusCodes.Status405MethodNotAllowed, "Send queries by POST");
        }

        // A client that offers both protocols gets the newer one. The message names differ:
        // "subscribe" is answered with "next", and "start" with "data".
        var protocol = http.WebSockets.WebSocketRequestedProtocols.Contains(Protocol) ? Protocol : OlderProtocol;
        using var socket = await http.WebSockets.AcceptWebSocketAsync(protocol);
        try
        {
            while (await ReceiveAsync(socket, http.RequestAborted) is { } message)
            {
                // Message types that need no reply give null, and the loop just reads on.
                if (await AnswerAsync(message) is { } answer)
                {
                    await socket.SendAsync(Encoding.UTF8.GetBytes(answer.ToJsonString()),
                        WebSocketMessageType.Text, true, default);
                }
            }

            // Sends the close frame without waiting for the client's own.
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, http.RequestAborted);
        }
        catch (Exception failure) when (failure is WebSocketException or JsonException)
        {
            // The connection is no longer plain HTTP here, so a JsonException must not reach the
            // router, which would try to write a 400 reply.
            socket.Abort();
        }
    }

    // What is served never changes during a run, so a stream has one message and then stays open.
    private async Task<JsonObject?> AnswerAsync(JsonObject message) => message["type"]?.ToString() switch
    {
        "connection_init" => new JsonObject { ["type"] = "connection_ack" },
        "ping" => new JsonObject { ["type"] = "pong" },
        ("subscribe" or "start") and var type => new JsonObject
        {
            ["id"] = message["id"]?.DeepClone(),
            ["type"] = type == "start" ? "data" : "next",
            ["payload"] = JsonNode.Parse(await ExecuteAsync(message["payload"]?.ToJsonString() ?? "null")),
        },
        _ => null,
    };
}
