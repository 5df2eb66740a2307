namespace Zuv.Game.ArGames;

/// <summary>Sends an item that ended up too far from the player back to its spawn point.</summary>
public sealed class DistanceResetter : Component
{
    public float Limit = 10;

    public static SceneObject? Camera;

    protected override void OnStart()
    {
        if (!Camera.Exists())
            Camera = Stage.FindNamed("Main Camera");
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Exists() && Vector3.Distance(Camera.Transform.Position, Transform.Position) > Limit)
            Get<SortObject>()?.ResetToSpawnPosition();
    }
}
