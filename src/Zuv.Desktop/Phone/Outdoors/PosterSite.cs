using System.Text.Json;

namespace Zuv.Desktop.Phone;

/// <summary>Where a picture of the posters folder stands, as the JSON file of the same name gives it.</summary>
public sealed record PosterSite(double Lat, double Lng, float? Facing = null, float Width = 1)
{
    /// <summary>
    /// The cameras' frames are at most 960 pixels tall. At this length a poster of the usual shape is as sharp as they are
    /// from a metre and a half away, in well under half the memory of a large print.
    /// </summary>
    private const int LongestSide = 640;

    private static readonly string[] PictureKinds = [".png", ".jpg", ".jpeg", ".webp"];
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { RespectRequiredConstructorParameters = true };

    /// <summary>Every poster of the folder, its picture named like its file, on any thread; one unread is warned of.</summary>
    public static List<(PosterSite Site, Texture Picture)> ReadAll(string? folder, Action<string> warn)
    {
        List<(PosterSite, Texture)> posters = [];
        foreach (var file in (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : []).Order(StringComparer.Ordinal))
        {
            try
            {
                posters.Add(Read(file));
            }
            catch (Exception exception) when (exception is IOException or JsonException or InvalidDataException)
            {
                warn($"The poster {Path.GetFileName(file)} is left out: {exception.Message}");
            }
        }

        return posters;
    }

    private static (PosterSite, Texture) Read(string file)
    {
        if (JsonSerializer.Deserialize<PosterSite>(File.ReadAllText(file), Json) is not { Width: > 0 } site)
            throw new InvalidDataException("It needs a position, and a width above 0.");
        var path = PictureKinds.Select(kind => Path.ChangeExtension(file, kind)).FirstOrDefault(File.Exists);
        var picture = Texture.Decode(path is null ? null : File.ReadAllBytes(path), LongestSide)
            ?? throw new InvalidDataException("It has no picture of the same name.");
        picture.Name = Path.GetFileNameWithoutExtension(file);
        return (site, picture);
    }
}
