namespace Zuv.Game.Map;

/// <summary>The map marker of one challenge.</summary>
public class ZUVChallengeMarker : UIMapMarker
{
    public ChallengeResponse? Challenge { get; set; }

    /// <summary>Opens the challenge's screen; here no screen template is known yet.</summary>
    public void ShowChallenge() => Log.Warning($"There is no screen template for the challenge {Challenge?.Id} yet.");

    public override CLatLong GetLL() => Challenge?.pos.ApplyTranslationVector() ?? base.GetLL();
}
