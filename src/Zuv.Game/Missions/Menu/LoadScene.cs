namespace Zuv.Game.Missions;

/// <summary>Switches to a named scene when it starts, leaving no previous screen behind.</summary>
public sealed class LoadScene : Component
{
    public string Scene = "";

    protected override void OnStart() => Stage.Load(Scene);
}
