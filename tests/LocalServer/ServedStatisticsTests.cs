/*
 * Posts sessions, missions, challenges and answers to the statistics part of the local server,
 * then compares what the server derives from them. Results are read both over HTTP and straight
 * from Server.Statistics, which lives in the same process. SignIn, Stats and Json are inherited:
 * Stats sends a request to a path below /stats, and Json checks the status of the answer before
 * reading it. Progress is kept by profile, so each test reads back the profile it posted for.
 */
using System.Net;
using System.Net.Http.Json;
using Zuv.LocalServer;

namespace Zuv.Tests;

public class ServedStatisticsTests : LocalServerTest
{
    [Fact]
    public async Task TheKeyTheTokenAndTheProfileAreChecked()
    {
        var token = await SignIn();
        var stranger = Server.FindProfile("Ms Alder");
        var id = Guid.NewGuid();

        // The key is expected bare: the right key behind "Bearer " is refused.
        await Json(await Stats("/status", key: "Bearer " + Setting("STATS_API_KEY")), HttpStatusCode.Unauthorized);
        await Json(await Stats("/async/createSession", new { id, userToken = "guess" }), HttpStatusCode.Unauthorized);
        // The token is genuine but belongs to another profile, hence Forbidden where a guessed
        // token gives Unauthorized.
        await Json(await Stats("/async/createSession", new { id, profileId = stranger, userToken = token }),
            HttpStatusCode.Forbidden);
        await Json(await Stats($"/async/profileChallengeState?profileId={stranger}&userToken={token}"), HttpStatusCode.Forbidden);
        await Json(await Stats("/async/createSession", new StringContent("{ cut")), HttpStatusCode.BadRequest);
        // None of the refused posts may have left a session behind, not even those with a valid
        // id.
        Assert.Empty(Server.Statistics.Sessions);

        // Profile 0 needs no token, so a session can be stored without signing in.
        await Json(await Stats("/async/createSession", new { id, profileId = 0 }));
        Assert.Equal(id, Assert.Single(Server.Statistics.Sessions).Id);
        Assert.Equal(("/stats/async/createSession", 200), (Server.Requests[^1].Path, Server.Requests[^1].Status));
    }

    /// <summary>
    /// Runs the same posts forwards and backwards and expects equal results, so an update may
    /// arrive before the post that creates its record.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ProgressIsDerivedFromPostsInAnyOrder(bool reversed)
    {
        var token = await SignIn();
        var profileId = Server.FindProfile("Robin")!.Value;
        var (play, last) = (Guid.NewGuid(), Guid.NewGuid());
        var mission = new { id = play, missionId = 1 };
        // This attempt shares its id with the two other challenge posts. One of those has the same
        // challenge but no points or status, and must not lower the 2 points and state 3 given
        // here, whether it comes later or earlier.
        var scored = new { id = last, challengeId = 101, profileId, status = 3, points = 2 };
        (string Path, object Body)[] posts =
        [
            ("/async/createMission", new { id = Guid.NewGuid(), missionId = 1, profileId, isDownload = true }),
            ("/async/createMission", new { id = play, missionId = 1, profileId }),
            ("/mission/update", new { id = play, missionId = 0, profileId, distanceWalked = 120.5, timeSpent = 90 }),
            ("/async/createChallenge", new { mission, challenge = new { id = last, challengeId = 102, profileId } }),
            ("/async/updateChallenge", new { mission, challenge = scored }),
            ("/async/updateChallenge", new { mission, challenge = new { id = last, challengeId = 101, profileId } }),
            ("/mission/update", new { id = play, missionId = 0, profileId, challengesCompleted = 1 }),
        ];
        // The posts are sent one at a time, as each is awaited, so the order under test is the
        // order of arrival.
        foreach (var (path, body) in reversed ? posts.AsEnumerable().Reverse() : posts)
        {
            await Json(await Stats(path, body));
        }

        var query = $"?profileId={profileId}&userToken={token}";
        var challenges = (await Json(await Stats("/async/profileChallengeState" + query)))["challenges"]!.AsArray();
        var missions = (await Json(await Stats("/async/profileMissionState" + query)))["missions"]!.AsArray();
        // Each text holds challenge, mission, points and best state. Challenge 102 was only
        // created, so it shows zeros. Sorting makes the order of the answer irrelevant.
        Assert.Equal(
            ["101 1 2 3", "102 1 0 0"],
            challenges.Select(state => $"{state!["id"]} {state["missionId"]} {state["pointsEarned"]} {state["bestState"]}").Order());
        // Two missions were created, but the one marked isDownload does not count as played.
        Assert.Equal(1, (int)Assert.Single(missions)!["timesPlayed"]!);
        // The updates name mission 0, so they are matched to mission 1 by the id of the play. The
        // update with only challengesCompleted leaves the 90 and the 120.5 as they were.
        Assert.Equal(new MissionProgress(1, 90, 90, 120.5, 120.5, 1),
            Assert.Single(Server.Statistics.MissionProgressOf(profileId)));
        Assert.Equal(0, Server.Statistics.PointsOf(Server.FindProfile("Wren")!.Value));
    }

    [Fact]
    public async Task SharedAnswersLowerNothingAndCanBeDeleted()
    {
        var (id, photoId) = (Guid.NewGuid(), Guid.NewGuid());
        var typed = new { id = Guid.NewGuid(), challengeId = 109, profileId = 5, points = 3, status = 4 };
        await Json(await Stats("/async/createText", new
        {
            challenge = typed,
            text = new
            {
                id = Guid.NewGuid(),
                response = "A heron"
            }
        }));
        await Json(await Stats("/async/updateChallenge", new
        {
            challenge = new
            {
                id,
                challengeId = 106,
                profileId = 5,
                points = 3
            }
        }));
        // The same attempt at challenge 106 that has just earned 3 points, now with none.
        var zeroed = new { id, challengeId = 106, profileId = 5, points = 0 };
        // The photo is sent twice under one id, as a repeated upload would be, and must be kept
        // once.
        for (var upload = 0; upload < 2; upload++)
        {
            await Json(await Stats($"/async/createImage?id={photoId}&localPath=", new MultipartFormDataContent
            {
                { new ByteArrayContent([1, 2, 3]), "image", "imageResponse" },
                { JsonContent.Create(new { challenge = zeroed }), "missionChallengeJson" },
            }));
        }

        Assert.Equal([1, 2, 3], Assert.Single(Server.Statistics.Responses, answer => answer.ChallengeId == 106).Photo);
        Assert.Equal("A heron", Server.Statistics.ChallengeProgressOf(5).Single(state => state.Id == 109).TextResponse);

        await Json(await Stats("/playerResponse/deleteResponsesByUser?userId=5"));
        Assert.Empty(Server.Statistics.Responses);
        // Deleting the answers leaves the points: 3 for the text and 3 for the photo challenge,
        // which the later post with 0 points did not lower.
        Assert.Equal(6, Server.Statistics.PointsOf(5));
    }
}
