using System.Text.Json;

namespace Zuv.Game.Ar;

/// <summary>Loads classifiers from files, and keeps those of a model service's account in a local folder.</summary>
public sealed class TalvorClient(bool isDebug = false)
{
    /// <summary>The file name of a model in the format that <see cref="NeuralNetwork"/> reads.</summary>
    public const string EngineModelFile = "model.onnx";

    public const string ManifestFile = "manifest.json";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    public bool IsDebug { get; } = isDebug;
    public Profile? Profile { get; private set; }
    public string? ApiKey { get; private set; }

    /// <summary>The model service's addresses, which a deployment sets.</summary>
    public static string ProfileAddress { get; set; } = "";

    /// <inheritdoc cref="ProfileAddress"/>
    public static string DownloadAddress { get; set; } = "";

    public static string FileName(ModelType modelType) => modelType switch
    {
        ModelType.Frozen => "frozen.pb",
        ModelType.Mobile => "mobile.tflite",
        _ => EngineModelFile,
    };

    /// <exception cref="InvalidDataException">The file is no model, or the model does not fit the manifest.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public TalvorModel GetModel(string path, ModelDef manifest, int workers, string input, string output)
    {
        var network = NeuralNetwork.Load(path);
        try
        {
            return new TalvorModel(network, manifest.labels, manifest.module, manifest.talvorVersion, workers, input, output);
        }
        catch
        {
            network.Dispose();
            throw;
        }
    }

    public TalvorModel GetModel(string path, string manifestPath, int workers, string input, string output) =>
        GetModel(path, ReadManifest(manifestPath), workers, input, output);

    public TalvorModel GetModel(string path, int workers, string input, string output) =>
        GetModel(Path.Combine(path, EngineModelFile), Path.Combine(path, ManifestFile), workers, input, output);

    /// <exception cref="InvalidDataException">The file is no manifest.</exception>
    public ModelDef ReadManifest(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<ModelDef>(File.ReadAllText(path))
                ?? throw new InvalidDataException($"{Path.GetFileName(path)} is no manifest.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{Path.GetFileName(path)} is no manifest: {exception.Message}", exception);
        }
    }

    public bool IsAuthenticated() => Profile is not null;

    public async Task<TalvorClient> Login(string apiKey)
    {
        if (string.IsNullOrEmpty(apiKey))
            throw new ArgumentException("Invalid API Key");
        ApiKey = apiKey;
        Profile = await GetProfile();
        return this;
    }

    public async Task<Profile> GetProfile()
    {
        var key = ApiKey ?? "";
        if (key.Length < 5)
            throw new ArgumentException("Invalid API Key");
        var text = await Networking.GetTextAsync($"{ProfileAddress}latest/profile?id={Uri.EscapeDataString(key[..5])}", key);
        return JsonSerializer.Deserialize<Profile>(text) ?? throw new InvalidDataException("The profile is empty.");
    }

    /// <summary>
    /// Downloads the model into path/modelName, and writes its manifest only once the model is there, so that a failed
    /// download is never taken for a cached model. A name that is not a plain file name is refused.
    /// </summary>
    public async Task CacheModel(string modelName, string path, bool skipMatch, ModelType modelType)
    {
        path = path == "." ? Runtime.DataFolder : path;
        if (Profile is not { } profile)
            throw new InvalidOperationException("User is not authenticated");
        var model = profile.models.SingleOrDefault(model => model.name == modelName);
        if (model is null || !IsPlainName(modelName))
            throw new ArgumentException(modelName + " is an invalid model");

        var folder = Path.Combine(path, modelName);
        var manifest = Path.Combine(folder, ManifestFile);
        if (File.Exists(manifest) && skipMatch && ReadManifest(manifest).version == model.version)
        {
            if (IsDebug)
                Log.Info("Version match, skipping model download");
            return;
        }

        Directory.CreateDirectory(folder);
        var file = FileName(modelType);
        var address = $"{DownloadAddress}prod/{Uri.EscapeDataString(profile.bucket ?? "")}/model-bin?object=trained/"
            + $"{Uri.EscapeDataString(modelName)}/{model.version}/model/{file}";
        var bytes = await Networking.GetContentAsync(address, ApiKey!);
        File.WriteAllBytes(Path.Combine(folder, file), bytes);
        File.WriteAllText(manifest, JsonSerializer.Serialize(model, Json));
    }

    public async Task<TalvorModel> GetModelRemote(string modelName, string path, int workers, string input, string output)
    {
        path = path == "." ? Runtime.DataFolder : path;
        await CacheModel(modelName, path, skipMatch: true, ModelType.Engine);
        return GetModel(Path.Combine(path, modelName), workers, input, output);
    }

    private static bool IsPlainName(string name) =>
        name is not ("" or "." or "..") && name.IndexOfAny([.. Path.GetInvalidFileNameChars(), '/', '\\']) < 0;
}
