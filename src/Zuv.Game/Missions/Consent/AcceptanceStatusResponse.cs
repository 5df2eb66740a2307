namespace Zuv.Game.Missions;

/// <summary>The terms service's answer to whether the latest texts are accepted.</summary>
public sealed class AcceptanceStatusResponse
{
    public bool acceptedPrivacyPolicy { get; set; }
    public bool acceptedTermsOfService { get; set; }
}
