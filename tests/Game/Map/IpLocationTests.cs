/*
 * Runs the lookup of a location by IP address against the test server, once answered and once with
 * the server gone.
 */
namespace Zuv.Tests;

public sealed class IpLocationTests : BackendTest
{
    [Fact]
    public void The_lookup_reads_where_the_address_is_thought_to_be()
    {
        var found = Finish(new IpInfo(Resolve<ISecretService>()).GetLocationByIp());

        Assert.Equal(("Quebec", "CA"), (found.Region, found.Country));
        Assert.Equal(new Vector2(46.2f, -74.5f), found.LatLong.Vec2);
        var asked = Assert.Single(Served("/ip/"));
        Assert.Equal(200, asked.Status);
    }

    [Fact]
    public void A_lookup_without_an_answer_fails()
    {
        Server.Dispose();
        var lookup = new IpInfo(Resolve<ISecretService>()).GetLocationByIp();
        // Waits without awaiting, so the failure stays on the task, wrapped in an
        // AggregateException whose inner exception is checked.
        StepUntil(() => lookup.IsCompleted);
        Assert.IsType<HttpRequestException>(lookup.Exception?.InnerException);
    }
}
