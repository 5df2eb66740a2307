namespace Zuv.Game.Map;

public sealed partial class ZUVMapMarkerManager
{
    /// <summary>The one-button dialog for a phone whose camera cannot scan a group's code.</summary>
    public static void ShowIncompatibleDeviceModal() =>
        ZUVModalManager.Instance?.CreateModalViewLeavePreviousVisible(new ZUVModalData(
            Translations.Get("Title/LOW_MEMORY"), Translations.Get("Message/INCOMPATIBLE_GROUP_SCANNER_ANDROID"))
        {
            type = ZUV_Modal_Type.One_Button,
            rightText = Translations.Get("Button/OK"),
        });

    /// <summary>Gives the agent helper its portrait and its way of choosing what to say; a scene may bind it.</summary>
    public void SetupAgentHelper()
    {
        if (agentHelper is null)
            return;
        agentHelper.getActionIndexHandler = GetActionIndexByContext;
        if (_missionService.CurrentMission is { FieldAgent.CloseUpImage: { } face })
            agentHelper.LoadAvatar(face);
        else
            Log.Warning("SetChallengeData: Avatar is missing, or missing it's close up image: " +
                _missionService.CurrentMission?.Name?[_settingsService.SelectedLocale]);
        LocalizationUtil.StartListening(ResetAgentHelperActions);
    }

    public void ResetAgentHelperActions()
    {
        if (agentHelper is null)
            Log.Error("ZUVMapMarkerManager: AgentHelper not assigned.");
        else
            agentHelper.ClearAllHelperActions();
    }

    /// <summary>Posts what the agent has to say about the player's situation, if anything; nothing asks it yet.</summary>
    public int GetActionIndexByContext()
    {
        var mission = _missionService.CurrentMission;
        LocalizedString? message =
            !LocationManager.IsLocationServicesRunning && mission is { IsTriggerMission: false, IsMixedMission: false }
                ? MessageMissionGpsOffErrorLocalization
                : _revealer?.IsUserOutOfBounds() == true ? MessageAgentHelperOutOfBoundsLocalization
                : _challengeService.AllChallengesFound() ? MessageAgentHelperCompletedAllChallengesLocalization
                : (LocalizedString?)null;
        if (message is { } said)
            agentHelper?.SetAgentHelperMesssage(said.ToString(), false);
        return -1;
    }
}
