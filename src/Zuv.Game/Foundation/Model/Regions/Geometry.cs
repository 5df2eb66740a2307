namespace Zuv.Game.Foundation;

/// <summary>The area of a region record: polygons of rings of [latitude, longitude] points.</summary>
public sealed class Geometry : IModel
{
    public string? Type { get; set; }
    public List<List<float[][]>> Coordinates { get => field ??= []; set; }
}
