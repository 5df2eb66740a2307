namespace Zuv.Game.Missions;

/// <summary>What one user has accepted, and when.</summary>
public sealed class AcceptanceStatus
{
    public Guid userId { get; set; }
    public DateTimeOffset acceptanceDate { get; set; }
    public bool acceptedPolicies { get; set; }
    public int acceptedPrivacyPolicyVersion { get; set; }
    public int acceptedTermsOfServiceVersion { get; set; }
}
