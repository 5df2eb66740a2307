/*
 * Validates the loosely typed JSON of missions and regions and fills in what can be derived. The
 * extension methods each read one member and throw a FormatException that names it, which
 * ServedFolder turns into a reported problem. Complete walks the tree, changes it in place and
 * throws at the first bad text.
 */
namespace Zuv.LocalServer;

/// <summary>Checks and completes the JSON records of the served folder.</summary>
internal static class Records
{
    private static readonly string[] TextNames =
    [
        "welcomeMessage", "directions", "safetyInfo", "message", "link", "buttonText", "preChallengeInfo", "postChallengeInfo",
        "question", "introduction", "answer", "correctAnswer", "incorrectAnswer", "pieceColor", "pieceName", "missionButtonText",
    ];

    public static int Id(this JsonObject record, string what) =>
        record["id"] is JsonValue value && value.TryGetValue(out int id) && id > 0
            ? id
            : throw new FormatException($"{what} needs an \"id\" above 0");

    public static double Number(this JsonObject record, string name) =>
        record[name] is JsonValue value && value.TryGetValue(out double number)
            ? number
            : throw new FormatException($"\"{name}\" must be a number");

    public static JsonObject Record(this JsonObject record, string name) =>
        record[name] as JsonObject ?? throw new FormatException($"\"{name}\" must be an object");

    /// <summary>The records of a list member, which is created when absent.</summary>
    public static List<JsonObject> List(this JsonObject record, string name) =>
        (record[name] ??= new JsonArray()) is JsonArray list && list.All(item => item is JsonObject)
            ? [.. list.Cast<JsonObject>()]
            : throw new FormatException($"\"{name}\" must be a list of objects");

    /// <summary>
    /// Gives media their file name and id, and list items an id; refuses a text that is not in three-language form.
    /// </summary>
    public static void Complete(JsonObject record)
    {
        if ((string?)record["key"] is { } key)
        {
            // The key "a/b/c.png" gives "c.png"; without a slash LastIndexOf returns -1, so the
            // whole key is taken.
            record["filename"] ??= key[(key.LastIndexOf('/') + 1)..];
            // Seven hex digits are at most 268,435,455, which fits in an int, and the same key
            // gives the same id on each run.
            record["id"] ??= Convert.ToInt32(Secrets.Digest(key)[..7], 16);
        }

        // The members above are added before this loop, because changing an object while it is
        // enumerated throws.
        foreach (var (name, value) in record)
        {
            if (value is JsonObject child)
            {
                Complete(child);
            }
            else if (value is not null && TextNames.Contains(name))
            {
                throw new FormatException($"{value.GetPath()} must be an object with EN, ES and FR");
            }
            else if (value is JsonArray list)
            {
                Complete(list);
            }
        }
    }

    private static void Complete(JsonArray list)
    {
        foreach (var (index, item) in list.OfType<JsonObject>().Index())
        {
            Complete(item);
            // Comes after Complete, so that an id made from a key wins over the position.
            item["id"] ??= index + 1;
        }
    }
}
