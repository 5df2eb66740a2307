/*
 * Gives each test its own local server on a fresh temporary folder, along with helpers that send
 * requests and unwrap the answers. Addresses and keys are read from the server's own
 * configuration, and most helpers go through one method that checks the status before parsing.
 * Tests may restart the server on the same folder to see what was really stored.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Zuv.LocalServer;

namespace Zuv.Tests;

/// <summary>A local server on an empty data folder, serving the samples, with a bare HTTP client.</summary>
public abstract class LocalServerTest : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so the folder already exists when the server
    /// starts.
    /// </summary>
    protected LocalServerTest() => Server = LocalBackEnd.Start(new(Folder, Samples));

    internal static string Samples { get; } = FindSamples();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("zuv-server-").FullName;

    protected HttpClient Client { get; } = new(new SocketsHttpHandler { UseProxy = false });

    protected LocalBackEnd Server { get; private set; }

    public void Dispose()
    {
        Client.Dispose();
        // The server has to stop before its folder is deleted.
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static async Task<JsonNode> Json(HttpResponseMessage response, HttpStatusCode expected = HttpStatusCode.OK)
    {
        var text = await response.Content.ReadAsStringAsync();
        // The body goes into the failure message, because it holds the server's reason.
        Assert.True(response.StatusCode == expected, $"{response.StatusCode}: {text}");
        return JsonNode.Parse(text)!;
    }

    protected void Restart(string? missionsFolder = null)
    {
        // The old server is stopped first, since both use the same folder; the data there is kept.
        Server.Dispose();
        Server = LocalBackEnd.Start(new(Folder, missionsFolder ?? Samples));
    }

    /// <summary>
    /// Parsed anew at each call, so that addresses are right after a restart too.
    /// </summary>
    protected string Setting(string name) => (string)JsonNode.Parse(Server.ConfigJson)![name]!;

    protected async Task<JsonNode> Query(string query, object? variables = null)
    {
        var answer = await Json(await Client.PostAsJsonAsync(Setting("MM_ENDPOINT"), new { query, variables }));
        // GraphQL can report errors in an answer whose status is OK, so the status check alone
        // would miss them.
        Assert.True(answer["errors"] is null, answer.ToJsonString());
        return answer["data"]!;
    }

    protected async Task<JsonNode> Mission(int id) =>
        (await Query("query missionPublic($id: Int!) { missionPublic(id: $id) }", new { id }))["missionPublic"]!;

    protected Task<HttpResponseMessage> Account(string call, object body) =>
        Client.PostAsJsonAsync($"{Setting("ACCOUNTS_URL")}/{call}", body);

    protected async Task<string> SignIn(string email = "family@example.org", string password = "heron-pond") =>
        (string)(await Json(await Account("signIn", new { email, password })))["token"]!;

    /// <summary>A statistics request: a POST when it has a body, else a GET.</summary>
    protected Task<HttpResponseMessage> Stats(string path, object? body = null, string? key = null)
    {
        var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, Setting("STATS_URL") + path);
        // The key is sent bare, without validation, as it need not have the form that the typed
        // header expects.
        request.Headers.TryAddWithoutValidation("Authorization", key ?? Setting("STATS_API_KEY"));
        // Ready-made content is sent as it is; any other object becomes JSON.
        request.Content = body is null ? null : body as HttpContent ?? JsonContent.Create(body);
        return Client.SendAsync(request);
    }

    private static string FindSamples()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Tests run from a build folder somewhere below the solution, so climb until the solution
        // file shows up.
        while (!File.Exists(Path.Combine(folder.FullName, "Zuvarin.slnx")))
        {
            folder = folder.Parent!;
        }

        return Path.Combine(folder.FullName, "samples");
    }
}
