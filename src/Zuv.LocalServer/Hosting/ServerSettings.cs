/*
 * Holds the settings in one JSON object, which is both the working copy and the content of the
 * file. Load reads it, the constructor draws the keys that are missing, and Save writes it back
 * when something has changed. The caller must call Save after Load and after setting Port, or new
 * values are lost at the end of the run. ToConfig joins the keys with the server's address for the
 * client.
 */
namespace Zuv.LocalServer;

/// <summary>The port and keys of one data folder. They last, since queued uploads carry them from one run to the next.</summary>
internal sealed class ServerSettings
{
    public const string Bucket = "media";
    private const string FileName = "settings.json";

    private readonly JsonObject _values;
    private bool _changed;

    private ServerSettings(JsonObject values)
    {
        _values = values;
        // The lengths apply only to keys drawn now; a stored key is kept whatever its length.
        AccessKey = Key("accessKey", 20);
        SecretKey = Key("secretKey", 40);
        StatsKey = Key("statsKey", 32);
        MapsKey = Key("mapsKey", 32);
        EncryptionKey = Key("encryptionKey", 32);
        EncryptionIv = Key("encryptionIv", 16);
        AesKey = Key("aesKey", 16);
    }

    public int Port
    {
        // Without a stored port this is 0, which Listener.Open takes as a request for a free one.
        get => (int?)_values["port"] ?? 0;
        set
        {
            // Compared before the value is stored, so setting the same port again causes no write.
            _changed |= value != Port;
            _values["port"] = value;
        }
    }

    public string AccessKey { get; }
    public string SecretKey { get; }
    public string StatsKey { get; }
    public string MapsKey { get; }
    private string EncryptionKey { get; }
    private string EncryptionIv { get; }
    private string AesKey { get; }

    public static ServerSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        // A missing file, or JSON that is not an object, gives empty settings and so new keys;
        // text that is not JSON throws.
        return new(File.Exists(path) && JsonNode.Parse(File.ReadAllText(path)) is JsonObject stored ? stored : []);
    }

    /// <summary>Writes the settings when this run has changed them: a full data folder can still start a server.</summary>
    public void Save(string folder)
    {
        if (_changed)
            OwnerOnly.WriteText(Path.Combine(folder, FileName), _values.ToJsonString());
        // Reached only when the write succeeded, so after a failure the next Save tries again.
        _changed = false;
    }

    public JsonObject ToConfig(string address) => new()
    {
        ["MM_ENDPOINT"] = address + "/graphql",
        ["AWS_S3_BUCKET"] = Bucket,
        ["AWS_ACCESS_KEY"] = AccessKey,
        ["AWS_SECRET_ACCESS_KEY"] = SecretKey,
        ["STATS_URL"] = address + "/stats",
        ["STATS_API_KEY"] = StatsKey,
        ["MAPS_API_KEY"] = MapsKey,
        ["S3_URL"] = address + "/s3",
        ["MAPS_URL"] = address,
        ["ACCOUNTS_URL"] = address + "/accounts",
        ["LEGACY_URL"] = address + "/legacy",
        ["IP_LOCATION_URL"] = address + "/ip/",
        ["WEB_SITE_URL"] = address + "/site",
        ["WEB_MAP_URL"] = address + "/site/map",
        ["ENCRYPTION_KEY"] = EncryptionKey,
        ["ENCRYPTION_IV"] = EncryptionIv,
        ["AES_KEY"] = AesKey,
    };

    private string Key(string name, int length)
    {
        // Marks the settings as changed, so that Save keeps the drawn key for later runs.
        if (_values[name] is null)
            (_values[name], _changed) = (Secrets.Draw(length), true);
        return (string)_values[name]!;
    }
}
