namespace Zuv.Game.ArGames;

/// <summary>One group of a sort or sequencer game: a container or platform and its items.</summary>
public sealed class ArContainer
{
    public SpawnObject Container { get; set; } = new();
    public List<SpawnObject> Items { get; set; } = [];

    public List<ContentHandle<Template>?> GetHandles() => [Container.Handle, .. Items.Select(item => item.Handle)];

    public List<ContentHandle?> GetHandlesBase() => [.. GetHandles().Cast<ContentHandle?>()];
}
