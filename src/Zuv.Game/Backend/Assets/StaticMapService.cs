using System.Security.Cryptography;
using System.Text;

namespace Zuv.Game.Services;

/// <summary>
/// Fetches a mission's picture from the static-map service, and keeps it for as long as its query stays the same.
/// </summary>
public sealed class StaticMapService : IStaticMapService
{
    private const int LongestFileName = 255;

    // The service answers with a PNG; the page of a network that wants a sign-in first would be kept for good.
    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    [Inject] private readonly ISecretService _secretService = null!;

    private string persistantDataPath = "";

    public static string GetFilenameFromStaticMapUrl(int missionId, string? url)
    {
        var name = $"{missionId}_{Uri.EscapeDataString(url ?? "")}.png";
        return name.Length <= LongestFileName
            ? name
            : $"{missionId}_{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url!)))}.png";
    }

    [Initialize]
    public void Init() => persistantDataPath = Runtime.DataFolder;

    public bool StaticMapExistsLocally(MissionResponse mission) => File.Exists(PathOf(mission));

    public string FullStaticMapUrl(MissionResponse mission) =>
        $"{_secretService.MAPS_URL}/maps/api/staticmap?{mission.StaticMapUrl}&key={_secretService.MAPS_API_KEY}";

    public async Task<Texture> GetStaticMapAsTexture(MissionResponse mission)
    {
        if (StaticMapExistsLocally(mission))
        {
            Log.Info("Static map already exists locally, loading from disk.");
        }
        else
        {
            Log.Info("Static map does not exist locally, downloading.");
            await SaveStaticMap(mission);
        }

        // A map picture is large: reading and decoding it would hold up a frame.
        var path = PathOf(mission);
        return await Task.Run(() => Texture.Decode(File.ReadAllBytes(path)) ?? throw new InvalidDataException("The file is not a picture."));
    }

    public async Task SaveStaticMap(MissionResponse mission)
    {
        if (StaticMapExistsLocally(mission))
        {
            Log.Info("Static map already exists locally, skipping download.");
            return;
        }

        var reply = await Web.Get(FullStaticMapUrl(mission));
        if (!reply.Succeeded)
            Log.Error("Error downloading file: " + reply.Error);
        else if (!reply.Bytes.AsSpan().StartsWith(PngSignature))
            Log.Error("The static map's answer is not a picture, and is not kept.");
        else
            Store(PathOf(mission), reply.Bytes);
    }

    private static void Store(string path, byte[] picture)
    {
        try
        {
            WholeFile.Write(path, picture);
            Log.Info("File successfully downloaded and saved to " + path);
        }
        catch (Exception failure)
        {
            Log.Error("Exception occurred: " + failure.Message);
        }
    }

    private string PathOf(MissionResponse mission) =>
        Path.Combine(persistantDataPath, GetFilenameFromStaticMapUrl(mission.Id, mission.StaticMapUrl));
}
