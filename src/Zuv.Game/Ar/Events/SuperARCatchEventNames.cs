/*
 * Supplies the HookName of the catch game's event units, each constant serving the unit class of
 * the same name. The unit's type argument tells what a raiser must send: an int for
 * CatchCountChanged, a Transform for ThrowTriggered.
 */
namespace Zuv.Game.Ar;

/// <summary>Names of the events of the catch game's scene.</summary>
public class SuperARCatchEventNames
{
    /// <summary>
    /// Raised without a value by FireThrowIsReady, to match the unit's EmptyEventArgs.
    /// </summary>
    public const string ThrowIsReady = "ThrowIsReady";
    public const string ChallengeIntroClosed = "ChallengeIntroClosed";
    public const string CatchCountChanged = "CatchCountChanged";
    public const string ThrowCountChanged = "ThrowCountChanged";
    public const string ThrowTriggered = "ThrowTriggered";
    public const string PreChallengeShown = "PreChallengeShown";
    public const string ChallengeIntroReady = "ChallengeIntroReady";
    public const string PreChallengeClosed = "PreChallengeClosed";
    public const string RequiredCatchCountChanged = "RequiredCatchCountChanged";
    public const string SetThrowButtonEnabled = "SetThrowButtonEnabled";
    public const string CatchItemSpawnedAndSetup = "CatchItemSpawnedAndSetup";
    public const string PlaneManagerIsReady = "PlaneManagerIsReady";
    public const string UseSwipeChanged = "UseSwipeChanged";
    public const string SuperARCatchUIClicked = "SuperARCatchUIClicked";
}
