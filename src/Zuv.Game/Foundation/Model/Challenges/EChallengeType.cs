namespace Zuv.Game.Foundation;

/// <summary>The kinds of challenge; the numbers are sent with the statistics.</summary>
public enum EChallengeType
{
    Unknown = 0,
    SoundMatcher = 1,
    ColorPicker = 2,
    Detective = 3,
    ImageFiftyFifty = 4,
    ImageChecklist = 5,
    ArCatchLegacy = 6,
    AugmentedReality = 7,
    TextFiftyFifty = 8,
    TextChecklist = 9,
    TextPlayerResponse = 10,
    ImagePlayerResponse = 11,
    ArPicker = 12,
    ArSorter = 13,
    ArSequencer = 14,
    ArCatch = 15,
}

/// <summary>What a player response asks for.</summary>
public enum EChallengeSubType
{
    None = -1,
    TextResponse,
    ImageResponse,
    TextImageResponse,
}

/// <summary>How far the authoring of a challenge has come.</summary>
public enum ChallengeStatus
{
    Draft,
    AwaitingApproval,
    Approved,
}
