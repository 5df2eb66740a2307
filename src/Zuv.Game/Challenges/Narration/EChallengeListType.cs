namespace Zuv.Game.Challenges;

/// <summary>How the answers of a list are announced before each is read.</summary>
public enum EChallengeListType
{
    None,
    isText5050Challenge,
    isImage5050Challenge,
    isMultiChoice,
}
