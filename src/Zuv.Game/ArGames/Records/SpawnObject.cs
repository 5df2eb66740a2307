namespace Zuv.Game.ArGames;

/// <summary>One spawnable thing of a game: what it is, the load of its template, and its instance once there.</summary>
public sealed class SpawnObject
{
    public SceneObject? Reference { get; set; }
    public ContentHandle<Template>? Handle { get; set; }
    public Item? Data { get; set; }
    public string? Label => Data?.Label;

    public static implicit operator SpawnObject(SceneObject reference) => new() { Reference = reference };

    public static implicit operator SpawnObject(ContentHandle<Template> handle) => new() { Handle = handle };

    public static implicit operator SpawnObject(Item data) => new() { Data = data };
}
