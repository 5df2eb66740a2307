namespace Zuv.Game.Map;

/// <summary>The map's companion for what changes what is shown, such as a trigger's group after a scan.</summary>
public sealed class ZUVChallengeRevealer : Component
{
    public void RevealByGroup(TriggerResponse? trigger)
    {
        if (trigger is null)
            return;
        var challenges = App.Instance.Resolve<IChallengeService>();
        foreach (var challenge in trigger.Challenges)
        {
            App.Instance.Resolve<IPersistanceService>().SaveChallengeRevealed(challenge);
            challenges.GetMarker(challenge.Id).OrNull()?.Object.Active = true;
        }

        challenges.GetTriggerMarker(trigger.Id).OrNull()?.Object.Active = false;
    }
}
