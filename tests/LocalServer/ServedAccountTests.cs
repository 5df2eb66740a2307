/*
 * Checks the account service of the local server over HTTP, from sign-up to deletion. The tests
 * sign in to an account that exists on an empty data folder or create a new one, then follow the
 * token through the account and statistics calls. Links are taken from the server's inbox instead
 * of real mail. Restarts in the middle show which changes reach the disk.
 */
using System.Net;

namespace Zuv.Tests;

public class ServedAccountTests : LocalServerTest
{
    [Fact]
    public async Task RefusalsCarryTheirCodes()
    {
        // This token belongs to the family account, so reauthenticating with another address is
        // refused with 12, the same code as a wrong password. The first case differs from the
        // existing address only in its capitals and must still count as taken.
        var token = await SignIn();
        (string Call, object Body, int Code)[] cases =
        [
            ("signUp", new { email = "Family@Example.org", password = "long enough" }, 8),
            ("signUp", new { email = "new@example.org", password = "short" }, 23),
            ("signUp", new { email = "nobody", password = "long enough" }, 11),
            ("signIn", new { email = "family@example.org", password = "wrong" }, 12),
            ("signIn", new { email = "new@example.org", password = "heron-pond" }, 14),
            ("reauthenticate", new { token, email = "teacher@example.org", password = "willow-creek" }, 12),
            ("lookup", new { token = "guess" }, 20),
        ];

        foreach (var (call, body, code) in cases)
        {
            // Every refusal is a plain 400; only the code in the body tells them apart.
            Assert.Equal(code, (int)(await Json(await Account(call, body), HttpStatusCode.BadRequest))["error"]!["code"]!);
        }
    }

    [Fact]
    public async Task TheFirstProfileSendsAVerificationLinkThatWorks()
    {
        var token =
            (string)(await Json(await Account("signUp", new { email = "new@example.org", password = "tall reeds" })))["token"]!;
        await Json(await Stats("/async/createProfile", new { userToken = token, username = "Fern" }));
        // A second profile must not send a second message, which the single inbox entry below
        // confirms.
        await Json(await Stats("/async/createProfile", new { userToken = token, username = "Moss" }));
        // The restart comes before the link is used, so the token, the unverified state and the
        // message all have to survive it.
        Restart();
        Assert.False((bool)(await Json(await Account("lookup", new { token })))["emailVerified"]!);

        await Client.GetStringAsync(Assert.Single(Server.Inbox).Link);

        var profiles = (await Json(await Stats($"/async/profiles?userToken={token}")))["profiles"]!.AsArray();
        Assert.Equal(["Fern", "Moss"], profiles.Select(profile => (string?)profile!["username"]));
        // Confirming the address through the account has to show on the profile that the
        // statistics service returns.
        Assert.True((bool)profiles[0]!["is_confirmed"]!);
        Restart();
        // Reads all the stored files as one text. Finding the profile name proves that the data
        // was written, which gives meaning to the absence of the password and the token.
        var stored = string.Concat(Directory.GetFiles(Path.Combine(Folder, "local-server")).Select(File.ReadAllText));
        Assert.Contains("Fern", stored);
        Assert.DoesNotContain("tall reeds", stored);
        Assert.DoesNotContain(token, stored);
    }

    [Fact]
    public async Task AResetLinkWorksOnceAndEndsOldSignIns()
    {
        var token = await SignIn();
        await Json(await Account("sendPasswordReset", new { email = "family@example.org" }));
        var link = Assert.Single(Server.Inbox).Link;

        async Task<HttpStatusCode> Choose(string password) =>
            (await Client.PostAsync(link, new FormUrlEncodedContent([new("password", password)]))).StatusCode;
        Assert.Contains("<form", await Client.GetStringAsync(link));
        // A refused password must not use up the link, so the next try still succeeds; only after
        // that success is the link gone.
        Assert.Equal(HttpStatusCode.BadRequest, await Choose("short"));
        Assert.Equal(HttpStatusCode.OK, await Choose("lily pads"));
        Assert.Equal(HttpStatusCode.NotFound, await Choose("second try"));

        await SignIn(password: "lily pads");
        // The token from before the reset has to stop working, or an old sign-in would outlive the
        // changed password.
        await Json(await Account("lookup", new { token }), HttpStatusCode.BadRequest);
    }

    [Fact]
    public async Task ADeletedAccountStaysAwayWithItsStatistics()
    {
        var token = await SignIn();
        var challenge = new { id = Guid.NewGuid(), challengeId = 101, profileId = Server.FindProfile("Wren"), points = 3 };
        // Gives the account something to lose, so that the empty list after deletion means
        // something.
        await Json(await Stats("/async/createChallenge", new { challenge }));

        // The empty object is there only to make the request a POST.
        Assert.True((bool)(await Json(await Stats($"/async/deleteUser?userToken={token}", new { })))["success"]!);
        // A new start on the same folder must not bring back the account or its challenge, even
        // though this account exists on a fresh folder.
        Restart();

        Assert.Empty(Server.Statistics.Challenges);
        await Json(await Account("signIn", new { email = "family@example.org", password = "heron-pond" }),
            HttpStatusCode.BadRequest);
    }

    [Fact]
    public async Task ThePagesThatTheAppOpensExist()
    {
        Assert.Contains("Terms of service", await Client.GetStringAsync(Setting("WEB_SITE_URL") + "/app-terms-of-service/"));
        Assert.Contains("Privacy policy", await Client.GetStringAsync(Setting("WEB_SITE_URL") + "/app-privacy-policy/"));
        (string Page, string Language, string Title)[] help = [("", "en", "How to play"), ("es/", "es", "Cómo se juega"), ("fr/", "fr", "Comment jouer")];
        foreach (var (page, language, title) in help)
        {
            var shown = await Client.GetStringAsync(Setting("WEB_SITE_URL") + "/app-help/" + page);
            Assert.Contains($"<html lang=\"{language}\">", shown);
            Assert.Contains($"<h1>{title}</h1>", shown);
        }

        // The coordinates given to the page have to be passed on to the picture inside it.
        Assert.Contains("map.png?q=46.2,-74.5", await Client.GetStringAsync(Setting("WEB_MAP_URL") + "?q=46.2,-74.5"));
        Assert.Equal("46.2,-74.5", (string?)(await Json(await Client.GetAsync(Setting("IP_LOCATION_URL"))))["loc"]);
    }
}
