namespace Zuv.Game.ArGames;

/// <summary>The base of the game logics of the AR game scenes.</summary>
public abstract class ARLogic : Component, IARLogic, IScore
{
    /// <summary>Every instance spawned for the game; the logics destroy them when they unload.</summary>
    public List<SceneObject> completedObjects = [];

    public Action<int>? ScoreChanged { get; set; }
    public Action<int, int>? CountChanged { get; set; }

    public abstract void Load(
        ChallengeResponse challenge,
        ChallengeStateResponse challengeState,
        ref Action? backClicked,
        ref Action? reanchorClicked,
        ref Action<int>? sortingComplete,
        ref RepositionButton? repositionButton);

    public virtual void Unload(Action? callback) => throw new NotImplementedException();
}
