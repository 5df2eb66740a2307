namespace Zuv.Game.Map;

/// <summary>The map marker of one QR code or picture trigger.</summary>
public class ZUVTriggerMarker : UIMapMarker
{
    public TriggerResponse? trigger;

    public override CLatLong GetLL() => trigger?.pos.ApplyTranslationVector() ?? base.GetLL();
}
