namespace Zuv.Game.Ar;

/// <summary>Names of the events that tell the AR scenes' scripts about an answer.</summary>
public static class ARChallenges
{
    public const string Correct = "Correct";
    public const string Incorrect = "Incorrect";
}
