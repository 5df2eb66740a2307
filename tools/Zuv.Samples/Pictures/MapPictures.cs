using System.Text.Json.Nodes;
using Microsoft.AspNetCore.WebUtilities;
using SkiaSharp;
using Zuv.LocalServer;

namespace Zuv.Samples;

/// <summary>Paints the picture of each mission that brings its own map, for the view in its static-map query.</summary>
internal sealed class MapPictures : IGenerator
{
    public string Name => "maps";

    public void Run(Repository repository)
    {
        foreach (var path in Directory.GetFiles(repository.PathOf("samples/missions"), "*.json"))
        {
            var mission = JsonNode.Parse(File.ReadAllText(path))!;
            if ((string?)mission["mapImage"]?["key"] is { } key
                && MapView.TryParse(QueryHelpers.ParseQuery((string?)mission["staticMapUrl"]), out var view))
            {
                using var picture = ParkPainter.Paint(view);
                using var data = picture.Encode(SKEncodedImageFormat.Jpeg, 86);
                repository.Write($"samples/media/{key}", data.ToArray());
            }
        }
    }
}
