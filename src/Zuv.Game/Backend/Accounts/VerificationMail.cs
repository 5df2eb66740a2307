namespace Zuv.Game.Services;

/// <summary>What came of asking for the confirmation mail again.</summary>
public enum VerificationMail
{
    Sent,
    AlreadyConfirmed,
    Failed,
}
