/*
 * Loads the folder once, in the constructor, into lists that the GraphQL schema reads later. Each
 * file is parsed and checked before anything is added, so a file that fails leaves nothing in the
 * lists. ReadEach turns the failure into a line in Problems, passes it to the report callback and
 * goes on with the next file. Files and Find look at the disk anew at each call.
 */
namespace Zuv.LocalServer;

/// <summary>The folder of missions, regions, media, models and accounts. A bad file is reported and left out.</summary>
internal sealed class ServedFolder
{
    /// <summary>
    /// A repeated member name makes the parser throw, so that neither value wins silently.
    /// </summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private readonly string _root;
    private readonly Action<string> _report;

    public ServedFolder(string root, Action<string> report)
    {
        _root = Path.GetFullPath(root);
        _report = report;
        if (!Directory.Exists(Path.Combine(_root, "missions")))
        {
            Note("missions", $"there is no such folder in {_root}");
        }

        ReadEach(Files("missions", "*.json"), text => AddMission(new ServedMission(ParseObject(text))));
        ReadEach(Files("regions", "*.json"), text => Regions.Add(new ServedRegion(ParseObject(text))));
        ReadEach(Files("", "accounts.json"), text => Accounts.AddRange(SeedAccount.ParseList(text)));
    }

    public List<ServedMission> Missions { get; } = [];
    public List<ServedRegion> Regions { get; } = [];
    public List<SeedAccount> Accounts { get; } = [];
    public List<string> Problems { get; } = [];

    public IEnumerable<string> Files(string folder, string pattern)
    {
        var path = Path.Combine(_root, folder);
        // A fixed order matters because the first file to claim an id keeps it, and a later one is
        // refused.
        return Directory.Exists(path) ? Directory.GetFiles(path, pattern).Order(StringComparer.Ordinal) : [];
    }

    /// <summary>The file that a key names inside a folder; null when there is none or the key leads out of the folder.</summary>
    public string? Find(string folder, string key)
    {
        // GetFullPath would throw on a null character.
        if (key.Contains('\0'))
        {
            return null;
        }

        // The closing separator keeps a sibling such as "media2" from passing as "media". In the
        // folder "media", the key "../accounts.json" resolves to a path without this prefix and
        // gives null.
        var inside = Path.Combine(_root, folder) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(key, inside);
        return path.StartsWith(inside, StringComparison.Ordinal) && File.Exists(path) ? path : null;
    }

    private static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text, documentOptions: Strict) as JsonObject ?? throw new FormatException("it is not a JSON object");

    private void AddMission(ServedMission mission)
    {
        if (Missions.Exists(other => other.Id == mission.Id))
        {
            throw new FormatException($"mission id {mission.Id} is already in use");
        }

        var taken = Missions.SelectMany(other => other.ChallengeIds).ToHashSet();
        // Add also records each id, so one repeated within the mission is caught like one taken by
        // another mission.
        foreach (var id in mission.ChallengeIds.Where(id => !taken.Add(id)))
        {
            throw new FormatException($"challenge id {id} is already in use");
        }

        Missions.Add(mission);
    }

    private void ReadEach(IEnumerable<string> paths, Action<string> read)
    {
        foreach (var path in paths)
        {
            // Casting a JSON node to the wrong type throws InvalidOperationException, so that
            // counts as a bad file too.
            try
            {
                read(File.ReadAllText(path));
            }
            catch (Exception failure) when (failure
                is JsonException or FormatException or InvalidOperationException or IOException or UnauthorizedAccessException)
            {
                Note(Path.GetRelativePath(_root, path), failure.Message);
            }
        }
    }

    private void Note(string name, string reason)
    {
        Problems.Add($"{name}: {reason}");
        _report(Problems[^1]);
    }
}
