namespace Zuv.Game.Missions;

/// <summary>The terms and privacy flow's state, which its graphs keep.</summary>
public sealed class PPandTOSNetworkUtility : Component
{
    /// <summary>True while the flow waits for the player's agreement; narration keeps quiet meanwhile.</summary>
    public static event Action<bool>? AwaitingUserAgreement;

    /// <summary>For the graphs, which say when the prompt comes and goes.</summary>
    public static void RaiseAwaitingUserAgreement(bool visible) => AwaitingUserAgreement?.Invoke(visible);
}
