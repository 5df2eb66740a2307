/*
 * Checks how missions, challenges and localized texts are read from JSON, and that they come back
 * from the database unchanged. EveryKind builds one mission out of the Kinds table and the Text
 * and Item fragments. Read boots the application and parses a text, and AssertHolds compares the
 * JSON sent with the JSON of the model. The remaining tests cover nulls, language fallback and the
 * age of a download.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zuv.Tests;

public sealed class ModelTests : GameTest
{
    /// <summary>
    /// The spaces around Heron and the empty ES text are deliberate test values: the spaces must
    /// survive reading and storing.
    /// </summary>
    private const string Text = """{"EN": " Heron ", "ES": "", "FR": "Héron"}""";
    /// <summary>
    /// Has no braces of its own, so it can be placed among other members of an object.
    /// </summary>
    private const string Item = """ "addressable": {"label": "leaf"}, "name": $T, "description": $T """;

    private static readonly (string Kind, string Content)[] Kinds =
    [
        ("Sound Matcher", """ "soundMatcher": {"question": $T, "image": $I, "answers": [{"isCorrect": true, "media": $I}]} """),
        ("Color Picker", """
            "colorPicker": {"colorPickerType": {"background_image": $I, "frame_image": $I,
              "answers": [{"pieceColor": $T, "pieceName": $T, "piece_image": $I}]}}
            """),
        ("Detective", """ "detective": {"id": 4, "question": $T, "answer": $T, "hintImage": $I} """),
        ("Image 50/50", """ "imageFiftyFifty": {"choices": [{"question": $T, "correctImage": $I, "incorrectImage": $I}]} """),
        ("Image Checklist", """ "imageChecklist": {"question": $T, "answers": [{"image": $I, "isCorrect": true}]} """),
        ("Original AR Catch", """ "arCatchLegacy": {"arCatchType": {"throwObject": {"label": "a"}, "catchObject": {"name": $T}}} """),
        ("Text 50/50", """ "textFiftyFifty": {"introduction": $T, "choices": [{"correctAnswer": $T, "incorrectAnswer": $T}]} """),
        ("Text Checklist", """ "textChecklist": {"question": $T, "answers": [{"answer": $T, "isCorrect": true}]} """),
        ("Text Player Response", """ "subtype": "textResponse", "playerResponse": {"question": $T} """),
        ("Image Player Response", """ "playerResponse": {"responseType": "image", "question": $T} """),
        ("AR Picker", """ "arPicker": {"question": $T, "answers": [{"answer": $T, "isCorrect": true}]} """),
        ("AR Sorter", """
            "arSorter": {"ar_sorter_containers": [{$A, "scale": "XL",
              "ar_sorter_container_items": [{$A, "orientation": "Can Fall Over", "scale": "SM"}]}]}
            """),
        ("AR Sequencer", """ "sequencer": {"linear": true, "platform": {"label": "p"}, "platforms": [{"item": {$A}}]} """),
        ("AR Catch", """ "arCatch": {"throw_items": [{$A}], "catch_items": [{$A, "scale": "LG"}], "density": 0.3} """),
    ];

    public ModelTests() => Replace<ILifecycleService>();

    [Fact]
    public void A_mission_of_every_kind_survives_the_database_unchanged()
    {
        var json = EveryKind();
        var sent = Read<MissionResponse>(json);
        Database.DownloadMission(sent);
        var written = ModelJson.Write(sent);
        Restart();

        var stored = Database.GetMission(1)!;

        Assert.Equal(written, ModelJson.Write(stored));
        // The comparison above cannot notice a member the model ignores, since it is missing on
        // both sides. This one starts from the JSON that was sent.
        AssertHolds(JsonNode.Parse(json), JsonNode.Parse(written, new() { PropertyNameCaseInsensitive = true }));
        Assert.Equal(stored.AllChallenges().Select(ModelJson.Write), Database.GetChallenges(1).Select(ModelJson.Write));
        Assert.Equal(" Heron ", stored.Name!.ToString());
        // The language changes after the mission was loaded, so a text must choose its wording
        // when it is shown, not when it is read.
        Settings.SetSelectedLocale("fr");
        Assert.Equal("Héron", stored.Challenges[2].Detective!.Answer!.ToString());
        Assert.Equal(8, stored.GetAllImages().Count);
        Assert.Equal(2, stored.GetAllAudio().Count);
    }

    [Fact]
    public void Kinds_are_recognised_on_a_Turkish_phone()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("tr-TR");
        try
        {
            var mission = Read<MissionResponse>(EveryKind());
            Assert.Equal([1, 2, 3, 4, 5, 6, 8, 9, 10, 11, 12, 13, 14, 15], mission.Challenges.Select(each => (int)each.ChallengeType));
            Assert.True(mission.IsMixedMission);
            Assert.Equal("imagefiftyfifty", mission.Challenges[3].GetIconName());
        }
        finally
        {
            // Restored even when an assertion fails, so that later code does not run under Turkish
            // rules.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Answers_readied_on_another_thread_are_read_as_before()
    {
        Boot();
        // Waits for the preparation to end, so the answer below is read with what the other thread
        // has set up.
        Finish(StatsService.PrepareAnswers());
        var json = """{"profiles": [{"id": 4, "user_id": "u", "over_thirteen": true}]}""";
        var answer = ModelJson.Read<ProfileQueryResponse>(json)!;
        Assert.Equal((4, "u", true), (answer.Profiles[0].Id, answer.Profiles[0].UserId, answer.Profiles[0].OverThirteen));
    }

    [Fact]
    public void Nulls_read_as_empty_and_a_text_must_be_an_object()
    {
        // Explicit nulls become 0, null or the default date, a null list of challenges behaves as
        // an empty one, and the unknown member is ignored.
        var mission = Read<MissionResponse>("""{"id": null, "name": null, "updatedAt": null, "challenges": null, "extra": 1}""");
        Assert.Equal((0, null, default), (mission.Id, mission.Name, mission.UpdatedAt));
        Assert.Empty(mission.AllChallenges());
        // In JSON a number is accepted as a scale, here 3 for LG.
        Assert.Equal(Scale.LG, Read<PlatformItem>("""{"scale": 3}""").Scale);
        Assert.Throws<JsonException>(() => Read<MissionResponse>("""{"name": "Heron"}"""));
    }

    /// <summary>
    /// A missing language falls back to English, and without English the third row shows Spanish
    /// before French. An empty text counts as present and is shown as it is, and with no texts at
    /// all the result is null.
    /// </summary>
    [Theory]
    [InlineData("es", """{"en": "a", "fr": "c"}""", "a")]
    [InlineData("fr", """{"EN": "a", "FR": ""}""", "")]
    [InlineData("de", """{"ES": "b", "FR": "c"}""", "b")]
    [InlineData("en", "{}", null)]
    public void A_text_falls_back_only_when_absent(string language, string json, string? shown)
    {
        var text = Read<Locale>(json);
        Settings.SetSelectedLocale(language);
        Assert.Equal(shown, text.ToString());
    }

    [Fact]
    public void A_download_is_outdated_after_five_minutes_and_mere_data_at_once()
    {
        var now = new DateTime(2025, 11, 2, 5, 58, 0, DateTimeKind.Utc);
        // The clock reads the local variable, so assigning to it moves the application's time.
        // Exactly five minutes is still fresh and one second more is not.
        Clock.Calendar = () => now;
        var mission = Store(Sample.Mission(1));
        now = now.AddMinutes(5);
        Assert.False(mission.IsOutdated);
        now = now.AddSeconds(1);
        Assert.True(mission.IsOutdated);

        Database.SaveMissionData(mission);
        // Saving only the data resets the download time to the minimum, which makes the mission
        // outdated straight away.
        Assert.Equal(DateTime.MinValue, Database.GetMission(1)!.DownloadedAt);
    }

    private static string EveryKind()
    {
        var challenges = Kinds.Select((each, i) =>
            $$"""{"id": {{i}}, "missionId": 1, "name": $T, "lat": 46.2001, "type": {"name": "{{each.Kind}}"}, {{each.Content}} }""");
        return $$$"""
            {"id": 1, "name": $T, "missionType": "MIXED", "fieldAgent": {"name": $T}, "updatedAt": "2025-05-01T13:45:30.123456Z",
             "challenges": [{{{string.Join(",", challenges)}}}],
             "triggers": [{"type": "IR", "irLabel": {"arImages": [{"arImage": $I}]}, "irModel": {"talvorMetadata": {"talvorLabels": ["a"]}},
               "challenges": [{"id": 50, "missionId": 1, "missionTriggerId": 2, "revealRadiusMeters": 7.5, "preChallengeImage": $I}]}]}
            """.Replace("$A", Item).Replace("$T", Text).Replace("$I", """{"id": 3, "key": "a/b.png", "attribution": {"author": "Ana"}}""");
    }

    /// <summary>
    /// Works in one direction: members that only the model has are ignored, while a member or
    /// element missing from it fails. Leaves are compared as text.
    /// </summary>
    private static void AssertHolds(JsonNode? given, JsonNode? read)
    {
        if (given is JsonObject members)
            Assert.All(members, member => AssertHolds(member.Value, read![member.Key]));
        else if (given is JsonArray elements)
            Assert.All(elements, (element, i) => AssertHolds(element, read![i]));
        else
            Assert.Equal(given?.ToString(), read?.ToString());
    }

    private T Read<T>(string json)
    {
        Boot();
        return ModelJson.Read<T>(json)!;
    }
}
