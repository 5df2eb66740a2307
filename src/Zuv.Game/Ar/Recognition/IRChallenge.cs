namespace Zuv.Game.Ar;

/// <summary>The popup of a tracked-image scan: it hands the trigger and the loaded scene to the scanner beside it.</summary>
public class IRChallenge : Challenge
{
    public void SetData(
        TriggerResponse group,
        MissionResponse? mission,
        ZUVChallengeRevealer? revealer,
        PopupBase.OnCloseCallbackHandler? exitCallback,
        ContentHandle<Scene>? sceneInstance)
    {
        if (Get<ARFrameworkImageScanner>() is not { } scanner)
        {
            Log.Error($"There is no ARFrameworkImageScanner for the challenge type: {Type}");
            return;
        }

        scanner.InitImageScanner(group, mission, revealer, sceneInstance);
        if (exitCallback is not null && Get<IPopup>() is { } popup)
            popup.OnCloseCallback = exitCallback;
        Log.Info($"set data for: {Type}");
    }
}
