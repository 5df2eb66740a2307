namespace Zuv.Game.ArGames;

/// <summary>What an AR challenge screen asks of the game logic in its game scene.</summary>
public interface IARLogic
{
    void Load(
        ChallengeResponse challenge,
        ChallengeStateResponse? challengeState,
        ref Action? backClicked,
        ref Action? reanchorClicked,
        ref Action<int>? sortingComplete,
        ref RepositionButton? repositionButton);

    void Unload(Action? callback);
}
