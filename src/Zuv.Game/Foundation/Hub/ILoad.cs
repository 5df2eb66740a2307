namespace Zuv.Game.Foundation;

/// <summary>A source of loading progress.</summary>
public interface ILoad
{
    float Percent { get; }

    bool IsReady { get; }
}
