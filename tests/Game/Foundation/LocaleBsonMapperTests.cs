/*
 * Checks that LocaleBsonMapper stores a mission identically whether its types are prepared ahead,
 * are still being prepared, or are mapped on first use.
 */
using LiteDB;

namespace Zuv.Tests;

public sealed class LocaleBsonMapperTests : GameTest
{
    public LocaleBsonMapperTests() => Runtime.Container.BindSingle<INewSettingsService, NewSettingsService>();

    private static MissionResponse Park() =>
        Sample.Mission(1, Sample.Challenge(12, "Text Fifty Fifty"), Sample.Challenge(11))
            .WithTrigger(5, "QR", Sample.Challenge(10, "Image Checklist"));

    [Fact]
    public void Records_mapped_ahead_while_others_are_stored_are_stored_as_without()
    {
        var mission = Park();
        // A fresh mapper without preparation sets the expected text.
        var expected = Stored(new LocaleBsonMapper(Runtime.Container), mission);

        var mapper = new LocaleBsonMapper(Runtime.Container);
        var ahead = mapper.Prepare([typeof(MissionResponse), typeof(ChallengeResponse), typeof(MissionStateResponse)]);
        // ToList makes the twenty conversions run now, while the preparation may still be going
        // on. A lazy query would run them only after Finish and test nothing concurrent.
        var during = Enumerable.Range(0, 20).Select(_ => Stored(mapper, mission)).ToList();
        Finish(ahead);

        Assert.All(during, stored => Assert.Equal(expected, stored));
        Assert.Equal(expected, Stored(mapper, mission));
        var back = mapper.ToObject<MissionResponse>(mapper.ToDocument(mission));
        Assert.Equal(expected, Stored(new LocaleBsonMapper(Runtime.Container), back));
    }

    private static string Stored(BsonMapper mapper, MissionResponse mission) => LiteDB.JsonSerializer.Serialize(mapper.ToDocument(mission));
}
