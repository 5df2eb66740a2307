using System.Text.Json;

namespace Zuv.Scenes.Menus;

/// <summary>
/// The consent flow of the main menu: the terms that this build carries are compared with the versions that the player
/// accepted last; an older acceptance no longer counts, and agreeing records the new versions.
/// </summary>
internal static class ConsentScript
{
    public const string AcceptedTermsKey = "ACCEPTED_TERMS_VERSION";
    public const string AcceptedPrivacyKey = "ACCEPTED_PRIVACY_VERSION";

    public static PolicyVersion Bundled =>
        JsonSerializer.Deserialize(TextResources.Load("policy-version") ?? "{}", ConsentContracts.Default.PolicyVersion)
        ?? new PolicyVersion();

    /// <summary>Works out how the bundled versions are read on another thread, ahead of the main menu.</summary>
    public static Task Prepare() => Task.Run(() => Log.Guard(static () =>
        JsonSerializer.Deserialize(TextResources.LoadFile("policy-version") ?? "{}", ConsentContracts.Default.PolicyVersion)));

    public static SceneObject Build(out Action agreed)
    {
        var flow = new PPandTOSNetworkUtility();
        var policy = Bundled;
        agreed = () => Agree(flow, policy);
        return new SceneObject("Consent flow", flow, new Script { Wakes = () => Compare(flow, policy) });
    }

    private static void Compare(PPandTOSNetworkUtility flow, PolicyVersion policy)
    {
        var settings = App.Instance.Resolve<INewSettingsService>();
        policy.hasLatestTermsOfService = Preferences.GetInt(AcceptedTermsKey) >= policy.latestTermsOfServiceVersion;
        policy.hasLatestPrivacyPolicy = Preferences.GetInt(AcceptedPrivacyKey) >= policy.latestPrivacyPolicyVersion;
        if (settings.AcceptedToS && policy is { hasLatestTermsOfService: true, hasLatestPrivacyPolicy: true })
        {
            Report(flow, LegalSyncStatus.UpToDate);
            return;
        }

        settings.SetAcceptedToS(false);
        Report(flow, LegalSyncStatus.NeedsUpdate);
        PPandTOSNetworkUtility.TriggerShowModalChanged(true);
        PPandTOSNetworkUtility.RaiseAwaitingUserAgreement(true);
    }

    private static void Agree(PPandTOSNetworkUtility flow, PolicyVersion policy)
    {
        Preferences.SetInt(AcceptedTermsKey, policy.latestTermsOfServiceVersion);
        Preferences.SetInt(AcceptedPrivacyKey, policy.latestPrivacyPolicyVersion);
        PPandTOSNetworkUtility.RaiseAwaitingUserAgreement(false);
        PPandTOSNetworkUtility.TriggerShowModalChanged(false);
        Report(flow, LegalSyncStatus.UpToDate);
        new SendLegalFlowCompleted().inputTrigger();
    }

    private static void Report(PPandTOSNetworkUtility flow, LegalSyncStatus status)
    {
        flow.SyncStatus = status;
        PPandTOSNetworkUtility.TriggerLegalSyncStatusChanged(status);
    }
}
