using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zuv.Game.Foundation;

/// <summary>The JSON form of a <see cref="Locale"/>. What it reads is injected, and so follows the selected language.</summary>
public sealed class LocaleConverter(Container container) : JsonConverter<Locale>
{
    private static readonly JsonSerializerOptions Plain = new() { PropertyNameCaseInsensitive = true };

    public override Locale Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        container.Inject(JsonSerializer.Deserialize<Locale>(ref reader, Plain)!);

    public override void Write(Utf8JsonWriter writer, Locale value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, Plain);
}
