namespace Zuv.Game.Services;

/// <summary>The map picture of a mission that has none of its own.</summary>
public interface IStaticMapService : IService
{
    /// <summary>Fails when the picture is not stored and one attempt to fetch it fails.</summary>
    Task<Texture> GetStaticMapAsTexture(MissionResponse mission);

    /// <summary>Never fails: what goes wrong is logged, and leaves no file.</summary>
    Task SaveStaticMap(MissionResponse mission);
}
