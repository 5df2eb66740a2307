namespace Zuv.Game.Ar;

/// <summary>The scanner that knows trigger pictures as tracked images.</summary>
public class IRChallenge : Challenge;
