namespace Zuv.Game.Map;

/// <summary>How near a challenge must be to show.</summary>
public static class RevealRules
{
    public const float PartialRevealFactor = 6;

    /// <summary>Its own radius, else its mission's.</summary>
    public static float RevealRadius(ChallengeResponse challenge, MissionResponse? currentMission) =>
        challenge.RevealRadiusMeters ?? (challenge.Mission ?? currentMission)?.DefaultRevealRadiusMeters ?? 0;

    /// <summary>A trigger id of 0 stands for none.</summary>
    public static bool BelongsToTrigger(ChallengeResponse challenge) => challenge.MissionTriggerId is { } id && id != 0;
}
