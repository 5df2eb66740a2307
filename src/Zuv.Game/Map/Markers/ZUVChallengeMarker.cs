namespace Zuv.Game.Map;

/// <summary>The map marker of one challenge.</summary>
public class ZUVChallengeMarker : UIMapMarker
{
    public ChallengeResponse? Challenge { get; set; }

    public ChallengeStateResponse? ChallengeState => Challenge is null ? null : _persistanceService.GetChallengeState(Challenge);
    public bool IsRevealed => ChallengeState?.Visibility == ChallengeVisibility.Revealed;
    public bool IsPartiallyRevealed => ChallengeState?.Visibility == ChallengeVisibility.PartiallyRevealed;

    public override CLatLong GetLL() => Challenge?.pos.ApplyTranslationVector() ?? base.GetLL();

    public override void RevealIcon(bool persist, bool saveUserData, bool revealParent)
    {
        base.RevealIcon(persist, saveUserData, true);
        if (saveUserData && Challenge is not null)
            Challenge = _persistanceService.GetChallenge(Challenge.Id) ?? Challenge;
    }
}
