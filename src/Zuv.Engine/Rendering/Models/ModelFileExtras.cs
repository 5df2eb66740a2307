using System.Buffers.Binary;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zuv.Engine.Rendering;

/// <summary>
/// Takes the extras out of a binary model's JSON before its geometry is read, and reads those of each node apart, key by
/// key, with a reader of bounded depth: extras that cannot be read, however deep or damaged, cost only themselves.
/// </summary>
internal static class ModelFileExtras
{
    private const int HeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const uint JsonChunk = 0x4E4F534A;

    private static readonly JsonDocumentOptions Bounded = new() { MaxDepth = 64 };

    /// <summary>
    /// The model with every "extras" value emptied, and the text of each node's by the node's index. Bytes that are no
    /// binary model come back as they are, for the model reader to refuse.
    /// </summary>
    public static (byte[] Model, Dictionary<int, string> Nodes) Take(byte[] glb)
    {
        Dictionary<int, string> nodes = [];
        if (glb.Length < HeaderSize + ChunkHeaderSize || BinaryPrimitives.ReadUInt32LittleEndian(glb.AsSpan(16)) != JsonChunk)
            return (glb, nodes);
        var length = BinaryPrimitives.ReadUInt32LittleEndian(glb.AsSpan(HeaderSize));
        if (length > glb.Length - HeaderSize - ChunkHeaderSize)
            return (glb, nodes);
        var end = HeaderSize + ChunkHeaderSize + (int)length;
        var json = Encoding.UTF8.GetBytes(Empty(Encoding.UTF8.GetString(glb, HeaderSize + ChunkHeaderSize, (int)length), nodes));
        var padded = (json.Length + 3) / 4 * 4;
        var model = new byte[HeaderSize + ChunkHeaderSize + padded + (glb.Length - end)];
        glb.AsSpan(0, HeaderSize).CopyTo(model);
        BinaryPrimitives.WriteUInt32LittleEndian(model.AsSpan(8), (uint)model.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(model.AsSpan(HeaderSize), (uint)padded);
        BinaryPrimitives.WriteUInt32LittleEndian(model.AsSpan(16), JsonChunk);
        json.CopyTo(model, HeaderSize + ChunkHeaderSize);
        model.AsSpan(HeaderSize + ChunkHeaderSize + json.Length, padded - json.Length).Fill((byte)' ');
        glb.AsSpan(end).CopyTo(model.AsSpan(HeaderSize + ChunkHeaderSize + padded));
        return (model, nodes);
    }

    /// <summary>A node's extras, without the keys that cannot be read; each of those is logged.</summary>
    public static JsonNode? Read(string text, string model, string node)
    {
        if (Members(text) is not { } members)
            return TryParse(text, out var whole, model, node, key: null) ? whole : null;
        var read = new JsonObject();
        foreach (var (key, value) in members)
        {
            if (TryParse(value, out var member, model, node, key))
                read[key] = member;
        }

        return read;
    }

    private static bool TryParse(string text, out JsonNode? read, string model, string node, string? key)
    {
        try
        {
            read = JsonNode.Parse(text, documentOptions: Bounded);
            return true;
        }
        catch (JsonException failure)
        {
            var under = key is null ? "" : $" under '{key}'";
            Log.Warning($"The model '{model}' carries extras on '{node}'{under} that cannot be read, and goes without them: {failure.Message}");
            read = null;
            return false;
        }
    }

    /// <summary>The JSON with each "extras" value made an empty object, once the nodes' are noted.</summary>
    private static string Empty(string json, Dictionary<int, string> nodes)
    {
        var emptied = new StringBuilder(json.Length);
        List<Level> levels = [];
        var (at, copied) = (0, 0);
        while (at < json.Length)
        {
            switch (json[at])
            {
                case '"':
                    var end = EndOfString(json, at);
                    var colon = SkipSpace(json, end);
                    if (levels is [.., { IsObject: true }] && colon < json.Length && json[colon] == ':')
                    {
                        var key = json[(at + 1)..(end - 1)];
                        levels[^1] = levels[^1] with { Key = key };
                        if (key == "extras")
                        {
                            var start = SkipSpace(json, colon + 1);
                            var stop = EndOfValue(json, start);
                            if (levels is [{ IsObject: true, Key: "nodes" }, { IsObject: false } node, { IsObject: true }])
                                nodes[node.Index] = json[start..stop];
                            emptied.Append(json, copied, start - copied).Append("{}");
                            (at, copied) = (stop, stop);
                            continue;
                        }
                    }

                    at = end;
                    continue;
                case '{' or '[':
                    levels.Add(new Level(json[at] == '{', null, 0));
                    break;
                case '}' or ']' when levels.Count > 0:
                    levels.RemoveAt(levels.Count - 1);
                    break;
                case ',' when levels is [.., { IsObject: false } array]:
                    levels[^1] = array with { Index = array.Index + 1 };
                    break;
            }

            at++;
        }

        return emptied.Append(json, copied, json.Length - copied).ToString();
    }

    /// <summary>The keys of an object and the text of their values, or null when the text is no object whose members can be told apart.</summary>
    private static List<(string Key, string Value)>? Members(string text)
    {
        var at = SkipSpace(text, 0);
        if (at >= text.Length || text[at] != '{')
            return null;
        List<(string, string)> members = [];
        at = SkipSpace(text, at + 1);
        while (at < text.Length && text[at] == '"')
        {
            var end = EndOfString(text, at);
            var colon = SkipSpace(text, end);
            if (colon >= text.Length || text[colon] != ':')
                return null;
            var start = SkipSpace(text, colon + 1);
            var stop = EndOfValue(text, start);
            members.Add((text[(at + 1)..(end - 1)], text[start..stop]));
            at = SkipSpace(text, stop);
            if (at < text.Length && text[at] == ',')
                at = SkipSpace(text, at + 1);
        }

        return at < text.Length && text[at] == '}' && SkipSpace(text, at + 1) == text.Length ? members : null;
    }

    /// <summary>Where a value ends, found by its brackets and quotes alone: whatever lies between them need not be JSON.</summary>
    private static int EndOfValue(string json, int start)
    {
        if (start >= json.Length)
            return start;
        if (json[start] == '"')
            return EndOfString(json, start);
        var depth = 0;
        for (var at = start; at < json.Length; at++)
        {
            switch (json[at])
            {
                case '"' when depth > 0:
                    at = EndOfString(json, at) - 1;
                    break;
                case '{' or '[':
                    depth++;
                    break;
                case '}' or ']' when depth == 0:
                    return at;
                case '}' or ']':
                    if (--depth == 0)
                        return at + 1;
                    break;
                case ',' when depth == 0:
                    return at;
            }
        }

        return json.Length;
    }

    private static int EndOfString(string json, int start)
    {
        for (var at = start + 1; at < json.Length; at++)
        {
            if (json[at] == '\\')
                at++;
            else if (json[at] == '"')
                return at + 1;
        }

        return json.Length;
    }

    private static int SkipSpace(string json, int at)
    {
        while (at < json.Length && char.IsWhiteSpace(json[at]))
            at++;
        return at;
    }

    /// <summary>An object or array that the reading is inside, with its latest key or the place of its current element.</summary>
    private readonly record struct Level(bool IsObject, string? Key, int Index);
}
