using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zuv.Game.Foundation;

/// <summary>How the records are read from JSON: keys in any case, enumerations by name or number, a null as a missing key.</summary>
public static class ModelJson
{
    public static JsonSerializerOptions Options => field ??= Configure(new(), Runtime.Container);

    /// <summary>Gives the same rules to options that a library owns.</summary>
    public static JsonSerializerOptions Configure(JsonSerializerOptions options, Container container)
    {
        options.PropertyNameCaseInsensitive = true;
        options.Converters.Insert(0, new LocaleConverter(container));
        options.Converters.Insert(0, new PlainValueConverter());
        return options;
    }

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>
    /// Works out on another thread how records of these kinds are read, ahead of the first answer of each: the first reading
    /// of a kind looks over every member of it and of what it holds, which would take much of a frame on the main thread.
    /// </summary>
    public static Task Prepare(params Type[] kinds) => Task.Run(() => Log.Guard(() =>
    {
        // As the first reading would: the rules are fixed, with the contracts worked out by reflection.
        Options.MakeReadOnly(populateMissingResolver: true);
        foreach (var kind in kinds)
            _ = Options.GetTypeInfo(kind);
    }));

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    private sealed class PlainValueConverter : JsonConverterFactory
    {
        private static readonly JsonSerializerOptions Plain = new()
        {
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            Converters = { new JsonStringEnumConverter() },
        };

        public override bool CanConvert(Type type) =>
            type.IsPrimitive || type == typeof(DateTime) || (type.IsEnum && type.Assembly == typeof(IModel).Assembly);

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) => type == typeof(DateTime)
            ? new UtcTime()
            : (JsonConverter)Activator.CreateInstance(typeof(NullAsDefault<>).MakeGenericType(type))!;

        private class NullAsDefault<T> : JsonConverter<T> where T : struct
        {
            public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
                reader.TokenType == JsonTokenType.Null ? default : JsonSerializer.Deserialize<T>(ref reader, Plain);

            public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
                JsonSerializer.Serialize(writer, value, Plain);
        }

        private sealed class UtcTime : NullAsDefault<DateTime>
        {
            public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
                AsUtc(base.Read(ref reader, type, options));
        }
    }

    /// <summary>A time without a zone is taken to be UTC already, which leaves "never" as it is.</summary>
    internal static DateTime AsUtc(DateTime time) => time switch
    {
        { Ticks: 0 } => default, // "Never" has no zone.
        { Kind: DateTimeKind.Local } => time.ToUniversalTime(),
        _ => DateTime.SpecifyKind(time, DateTimeKind.Utc),
    };
}
