namespace Zuv.Engine.Scenes;

/// <summary>The steps that a component takes again and again.</summary>
[Flags]
internal enum LifeStep
{
    None = 0,
    Physics = 1,
    Update = 2,
    LateUpdate = 4,
}
