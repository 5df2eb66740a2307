namespace Zuv.Samples;

/// <summary>The meadow's AR models, one file a label, in the folder that the local server serves as its catalogue.</summary>
internal sealed class MeadowCatalogue : IGenerator
{
    public string Name => "meadow";

    public void Run(Repository repository)
    {
        foreach (var (label, build) in Zuv.Scenes.ArGames.MeadowModels.All.Concat(Zuv.Scenes.ArGames.CatchModels.All))
            repository.Write($"samples/catalogue/{label}.glb", GlbWriter.Write(Zuv.Scenes.ArGames.MeadowModels.Tree(label, build())));
    }
}
