using System.Runtime.Serialization;
using System.Text.Json;

namespace Zuv.Game.Foundation;

/// <summary>Objects, files and Base64 texts to bytes and back.</summary>
public static class DataUtil
{
    /// <summary>Takes plain values and the records of the data model.</summary>
    public static byte[] ConvertObjectToByteArray(object value)
    {
        var type = KnownType(value.GetType().FullName);
        return JsonSerializer.SerializeToUtf8Bytes(new Envelope(type.FullName, JsonSerializer.SerializeToElement(value, ModelJson.Options)));
    }

    public static object? ByteArrayToObject(byte[] bytes)
    {
        var envelope = JsonSerializer.Deserialize<Envelope>(bytes);
        return envelope.Value.Deserialize(KnownType(envelope.Type), ModelJson.Options);
    }

    public static void ConvertBase64StringToImage(string base64, string path, string extension) =>
        WholeFile.Write(path + extension, Convert.FromBase64String(base64));

    public static byte[] ConvertImageToByteArray(string path) => File.ReadAllBytes(path);

    // The bytes may come from anywhere, so the name in them only picks from a closed list.
    private static Type KnownType(string? name)
    {
        Type[] plain =
        [
            typeof(string), typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double), typeof(byte[]),
            typeof(DateTime), typeof(Guid), typeof(Locale),
        ];
        var records = typeof(IModel).Assembly.GetExportedTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IModel)));
        return plain.Concat(records).FirstOrDefault(type => type.FullName == name)
            ?? throw new SerializationException($"'{name}' is not a known type.");
    }

    private readonly record struct Envelope(string? Type, JsonElement Value);
}
