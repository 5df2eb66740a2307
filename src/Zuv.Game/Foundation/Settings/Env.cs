namespace Zuv.Game.Foundation;

/// <summary>The deployment that a build talks to.</summary>
public enum Env
{
    DEV,
    STAGING,
    PROD,
}
