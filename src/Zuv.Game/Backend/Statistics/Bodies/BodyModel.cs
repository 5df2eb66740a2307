using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zuv.Game.Backend;

/// <summary>The body of a statistics request. Members are named as they travel.</summary>
public abstract class BodyModel
{
    private static readonly JsonSerializerOptions Whole = new()
    {
        IncludeFields = true,
        Converters = { new UtcTimes() },

        // A body of a kind that the contracts lack is still worked out by reflection.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(BodyContracts.Default, new DefaultJsonTypeInfoResolver()),
    };

    private static readonly JsonSerializerOptions WithoutDefaults = new(Whole)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
    };

    /// <summary>Readies the serializer for each kind of body on another thread, ahead of the first requests.</summary>
    public static Task Prepare() => Task.Run(() => Log.Guard(static () =>
    {
        // Options that can still change give each caller a contract of its own, and keep none.
        Whole.MakeReadOnly();
        WithoutDefaults.MakeReadOnly();
        foreach (var kind in typeof(BodyModel).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BodyModel))))
        {
            _ = Whole.GetTypeInfo(kind);
            _ = WithoutDefaults.GetTypeInfo(kind);
        }

        // The first body of a run, which the account client's check sends in the boot scene's frame.
        _ = new SessionModel().ToJson();
    }));

    public static T FromJson<T>(string json) where T : BodyModel =>
        JsonSerializer.Deserialize<T>(json, Whole) ?? throw new JsonException("The body is null.");

    public string ToJson() => JsonSerializer.Serialize(this, GetType(), Whole);

    public string ToJsonIgnoreDefault() => JsonSerializer.Serialize(this, GetType(), WithoutDefaults);

    public override string ToString() => ToJson();

    // The database gives a queued body's times back as local ones.
    private sealed class UtcTimes : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetDateTime();

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value == default ? default : value.ToUniversalTime());
    }
}
