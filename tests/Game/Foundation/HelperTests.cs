/*
 * Exercises the helpers that work without the whole application: localized texts, parsing,
 * colours, scene objects, materials, a sorted list, events, singletons and timeouts. The tests
 * stand alone, and those that need a scene spawn objects on the Stage and let time pass with Step
 * or StepSeconds. Small private types at the end serve as subjects for the singleton and event
 * tests.
 */
using System.Runtime.Serialization;
using System.Text;

namespace Zuv.Tests;

public sealed class HelperTests : EngineTest
{
    [Fact]
    public void Every_term_has_an_accessor_that_follows_the_language()
    {
        var groups = typeof(ScriptLocalization).GetNestedTypes().Append(typeof(ScriptLocalization));
        // Counts the accessors of the outer class and its nested groups together, so the number
        // changes with the set of terms.
        Assert.Equal(1241, groups.Sum(group => group.GetProperties().Length));
        Translations.Define("Label/AR SEQUENCER", "one", "uno", "un");
        Assert.Equal("one", ScriptLocalization.Label.AR_SEQUENCER);
        // Read before the language changes and compared afterwards, which fails if the list keeps
        // the texts it was first built with.
        var english = ZUVStringManager.SUCCESS_LOCALIZED_MESSAGE_LIST[0];

        Translations.Code = "es";

        Assert.Equal("uno", ScriptLocalization.Label.AR_SEQUENCER);
        Assert.NotEqual(english, ZUVStringManager.SUCCESS_LOCALIZED_MESSAGE_LIST[0]);
        Assert.All(Enum.GetValues<EChallengeType>(), kind =>
            Assert.DoesNotMatch("CHALLENGE_|[{]", ZUVStringManager.ChallengeName(kind) + ZUVStringManager.GetChallengeDesc(kind)));
    }

    /// <summary>
    /// The message inside JSON is matched whatever its case, but the same words as bare text come
    /// back unchanged. A uniqueness error gets the user wording when it speaks of a user, and the
    /// general one otherwise.
    /// </summary>
    [Theory]
    [InlineData("""{"message": "EMAIL EXISTS"}""", "Error/STR_EMAIL_IN_USE")]
    [InlineData("Email exists", null)]
    [InlineData("errors: user. This field must be unique", "Error/STR_USER_IN_USE")]
    [InlineData("Email: This field must be unique", "Error/STR_UNIQUE")]
    public void Server_errors_are_reworded(string error, string? term) =>
        Assert.Equal(term is null ? error : Translations.Get(term), ZUVStringManager.CleanUpError(error));

    /// <summary>
    /// The device's offset is passed in, so the result does not depend on the machine. In the
    /// second row 23:15:09 plus two hours falls on the next day and the fraction is dropped. In the
    /// last, 00:10 at +05:30 is 18:40 UTC in the previous year. Only a negative offset is printed
    /// with a sign.
    /// </summary>
    [Theory]
    [InlineData("2024-05-01T23:15:09+00:00", 0, "05/01/2024 11:15:09 PM 00:00")]
    [InlineData("2024-05-01T23:15:09.123+00:00", 2, "05/02/2024 01:15:09 AM 02:00")]
    [InlineData("2024-05-01T12:00:00-05:00", -5, "05/01/2024 12:00:00 PM -05:00")]
    [InlineData("01/01/2024 12:10:00 AM +05:30", 0, "12/31/2023 06:40:00 PM 00:00")]
    public void Time_stamps_are_truly_converted(string given, int deviceHours, string expected) =>
        Assert.Equal(expected, StringUtil.StandardizeDateStringFormat(given, TimeSpan.FromHours(deviceHours)));

    [Fact]
    public void Guids_and_names_are_parsed_with_care()
    {
        var guid = Guid.NewGuid();
        Assert.True(StringUtil.TryParseGuid(guid.ToStringWithoutHyphen(), out var parsed) && parsed == guid);
        Assert.False(StringUtil.TryParseGuid($"x{guid}", out _));
        // Case is ignored, but a number and a comma-separated list fall back to the given default,
        // although .NET's own enum parsing accepts both.
        Assert.Equal([Scale.LG, Scale.SM, Scale.SM], new[] { "lg", "3", "XS, LG" }.Select(name => EnumUtil.ParseEnum(name, Scale.SM)));
        Assert.Equal("Not a term", EnumUtil.GetLocalizedValue("Not a term"));
    }

    /// <summary>
    /// Repeated leading signs are skipped and the first three pairs give the colour: 33 is 51, 85
    /// is 133 and ff is 255. The unreadable texts give Clear and a log line, not an exception.
    /// </summary>
    [Theory]
    [InlineData("##3385ff00", true)]
    [InlineData("", false)]
    [InlineData("#", false)]
    [InlineData(null, false)]
    [InlineData("3385fg", false)]
    public void A_colour_text_is_read_or_logged(string? text, bool readable)
    {
        Assert.Equal(readable ? Color.FromBytes(51, 133, 255) : Color.Clear, ColorUtil.HexToColor(text));
        Assert.Equal(!readable, Logged.Any(line => line.StartsWith("Error translating color: ")));
    }

    [Fact]
    public void A_theme_takes_its_colours_in_field_order()
    {
        var source = new Theme { DisplayName = "Source" };
        // Each colour carries its index in the red channel, so Highlight must be the fourth and
        // MarkerCluster the last of 55. Moving or inserting a colour field shifts these numbers.
        // The copy takes the name but not the display name.
        source.Set("ramp", [.. Enumerable.Range(0, 55).Select(i => new Color(i, 0, 0))]);
        var copy = new Theme();
        copy.Set(source);
        Assert.Equal(("ramp", "", 3f, 54f), (copy.Name, copy.DisplayName, copy.Highlight.R, copy.MarkerCluster.R));
    }

    [Fact]
    public void Bytes_become_known_types_only()
    {
        var bytes = DataUtil.ConvertObjectToByteArray(Sample.Profile(7));
        Assert.Equal(7, Assert.IsType<ProfileResponse>(DataUtil.ByteArrayToObject(bytes)).Id);
        // The bytes are UTF-8 text that contains the full type name, so swapping the name asks for
        // a type outside the known ones.
        var forged = Encoding.UTF8.GetString(bytes).Replace(typeof(ProfileResponse).FullName!, "System.Text.StringBuilder");
        Assert.Throws<SerializationException>(() => DataUtil.ByteArrayToObject(Encoding.UTF8.GetBytes(forged)));
    }

    [Fact]
    public void Objects_are_measured_unturned_and_a_flat_axis_keeps_its_scale()
    {
        var turned = Box(new(2, 4, 2));
        turned.Transform.LocalAngles = new(0, 0, 90);
        var group = Stage.Spawn(new SceneObject("Group").Holding(turned));

        // The box is measured as if unturned, 2 by 4 by 2, giving 1/2, 1/4 and 1/2. Keeping the
        // proportions applies the smallest factor to all axes. The turn must be back in place
        // afterwards.
        AssertNear(new(0.5f, 0.25f, 0.5f), group.Resize(Vector3.One, preserveDimensions: false));
        AssertNear(new(0.25f), group.Resize(Vector3.One, preserveDimensions: true));
        Assert.Equal(90, turned.Transform.LocalAngles.Z, 0.01);
        Assert.Equal(Vector3.One, new SceneObject("Empty").Resize(new(3), preserveDimensions: true));

        // The extent is half a size, so (1, 0, 2) means 2, 0, 4, and the box's scale makes it 4,
        // 0, 8. That gives 1/4 and 1/8, while the flat axis keeps 1 instead of dividing by zero.
        turned.Add(new OverrideBounds { Bounds = BoundsType.Custom, Extent = new(1, 0, 2) });
        AssertNear(new(0.25f, 1, 0.125f), group.Resize(Vector3.One, preserveDimensions: false));
    }

    [Fact]
    public void Highlight_and_outline_leave_the_shared_material_alone()
    {
        var shared = new Material(Shaders.Highlight);
        var glowing = Stage.Spawn(Box(Vector3.One));
        glowing.Add(new HighlightObject { highlightMaterial = shared });
        var outline = Stage.Spawn(Box(Vector3.One)).Add(new OutlineObject { outlineMaterial = shared, outlineScale = 1.1f });

        StepSeconds(0.5f);

        Assert.Equal(0.5, glowing.Require<MeshView>().Material.GetFloat("_Fade"), 0.05);
        Assert.True(outline.outlineRenderer!.IsRunning);
        Assert.Equal(1.1f, outline.outlineRenderer.Material.GetFloat("_ScaleFactor"));
        // Both components were given the same material, so their values must have gone into copies
        // of their own.
        Assert.False(shared.Has("_Fade") || shared.Has("_ScaleFactor"));
    }

    [Fact]
    public void The_sorted_list_keeps_arrival_order_among_equals_and_moves_what_changes()
    {
        var list = new ObservableSortedList<CLatLong>(comparer: Comparer<CLatLong>.Create((a, b) => a.lat.CompareTo(b.lat)));
        List<string> changes = [];
        list.CollectionChanged += (_, change) => changes.Add($"{change.Action} {change.OldStartingIndex} {change.NewStartingIndex}");
        CLatLong[] items = [new(2f, 0f), new(1f, 0f), new(1f, 0f)];
        list.AddRange(items);

        // Equal coordinates are not enough to remove an item: the list looks for the very instance
        // it holds.
        Assert.False(list.Remove(new(1f, 0f)));
        Assert.Equal([2, 0, 1], items.Select(list.IndexOf));
        // Going from 1 to 1.5 keeps the item in its place, so no change is announced. The next
        // line takes the other item from first to last, which is the single Move.
        items[2].lat = 1.5f;
        items[1].lat = 9;
        list.Remove(items[0]);
        // The item has left the list, so changing it must announce nothing.
        items[0].lat = 20;

        Assert.Equal(["Add -1 0", "Add -1 0", "Add -1 1", "Move 0 2", "Remove 1 -1"], changes);
    }

    [Fact]
    public void Named_events_reach_each_registration_and_each_unit()
    {
        var calls = 0;
        void Count() => calls++;
        Spawn(new EventManager());
        EventManager.StartListening("a", Count);
        EventManager.StartListening("a", Count);
        EventManager.TriggerEvent("a");
        // Takes away one of the two registrations. The first trigger counted 2 and the second adds
        // 1, making 3, and the unit's value of 4 later makes 7.
        EventManager.StopListening("a", Count);
        EventManager.TriggerEvent("a");
        Assert.Equal(3, calls);

        var unit = Spawn(new NumberUnit());
        unit.Triggered.Wire(value => calls += value);
        EventBus.Raise("Number", 4);
        Assert.Equal((4, 7), (unit.result, calls));
    }

    [Fact]
    public void A_singleton_outlives_scenes_and_is_not_made_again_once_destroyed()
    {
        var only = Only.Instance!;
        Stage.Define("Next", () => []);
        Stage.Load("Next");
        Step(2);
        Assert.Same(only, Only.Instance);
        only.Object.DestroyNow();
        // Reading Instance after the destruction must give null and not create a replacement.
        Assert.Null(Only.Instance);
    }

    [Fact]
    public void A_timeout_refuses_a_second_start_until_it_has_expired()
    {
        using var expired = new SemaphoreSlim(0);
        var timeout = new Game.Foundation.Timing.Timeout(() => expired.Release(), 300);
        timeout.Start();
        Assert.Throws<InvalidOperationException>(timeout.Start);
        Assert.True(expired.Wait(TimeSpan.FromSeconds(20)));
        timeout.Start();
        // Stopped before the semaphore is disposed, since a late expiry would release a disposed
        // object.
        timeout.Stop();
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.Equal(0, Vector3.Distance(expected, actual), 0.001);

    private static SceneObject Box(Vector3 size) =>
        new("Box", new MeshView(Shapes.Box(), new Material())) { Transform = { LocalScale = size } };

    private sealed class Only : Singleton<Only>;

    private sealed class NumberUnit : BaseEventUnit<int>
    {
        protected override string HookName => "Number";
    }
}
