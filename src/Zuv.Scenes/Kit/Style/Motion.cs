namespace Zuv.Scenes.Kit;

/// <summary>How a panel comes and goes; each of them fades as well.</summary>
public enum Motion
{
    Fade,
    Pop,

    /// <summary>A short way up, for pages.</summary>
    Rise,
    FromLeft,
    FromRight,
    FromTop,
    FromBottom,
}
