namespace Zuv.Game.Map;

/// <summary>The map marker of one challenge.</summary>
public class ZUVChallengeMarker : UIMapMarker
{
    public ChallengeResponse? Challenge { get; set; }

    public override CLatLong GetLL() => Challenge?.pos.ApplyTranslationVector() ?? base.GetLL();
}
