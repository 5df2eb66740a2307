using System.Text.Json.Serialization;

namespace Zuv.Game.Missions;

/// <summary>The published versions of the terms of service and the privacy policy.</summary>
public sealed class PolicyVersion
{
    public DateTimeOffset privacyPolicyEffectiveDate { get; set; }
    public DateTimeOffset termsOfServiceEffectiveDate { get; set; }
    public bool hasLatestPrivacyPolicy { get; set; }
    public bool hasLatestTermsOfService { get; set; }
    public int latestPrivacyPolicyVersion { get; set; }
    public int latestTermsOfServiceVersion { get; set; }
    public string? minimumPrivacyPolicyAppVersion { get; set; }
    public string? minimumTermsOfServiceAppVersion { get; set; }
    public PolicyContent[]? latestPrivacyPolicyContent { get; set; }
    public PolicyContent[]? latestTermsOfServiceContent { get; set; }

    /// <summary>The name under which older scripts and answers knew <see cref="privacyPolicyEffectiveDate"/>.</summary>
    [JsonPropertyName(nameof(privacyPolicyCreationDate))]
    public DateTimeOffset privacyPolicyCreationDate
    {
        get => privacyPolicyEffectiveDate;
        set => privacyPolicyEffectiveDate = value;
    }

    /// <summary>The name under which older scripts and answers knew <see cref="termsOfServiceEffectiveDate"/>.</summary>
    [JsonPropertyName(nameof(termsOfServiceCreationDate))]
    public DateTimeOffset termsOfServiceCreationDate
    {
        get => termsOfServiceEffectiveDate;
        set => termsOfServiceEffectiveDate = value;
    }
}
