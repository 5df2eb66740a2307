/*
 * Shows a scannable trigger on the map and passes a click on it to clickMethod, which the marker
 * manager sets together with trigger. The manager sets trigger before it asks for the icon, and
 * OnStart later picks the QR or picture sprite from it. RevealMapObject hides the marker once its
 * challenges are open.
 */
namespace Zuv.Game.Map;

/// <summary>The map marker of one QR code or picture trigger, whose scan reveals its group of challenges.</summary>
public class ZUVTriggerMarker : UIMapMarker
{
    public TriggerResponse? trigger;
    public Sprite? qrImage;
    public Sprite? irImage;
    public DoClick? clickMethod;

    public delegate void DoClick(TriggerResponse trigger);

    public virtual void SetMarkerImage(ZUVMapMarkerManager? markerList)
    {
        if (markerList is null)
            Log.Error("Can't set marker on null marker list: " + Object.Name);
        else if (trigger is null)
            Log.Error("Can't set marker on null group: " + Object.Name);
        else
            SetMarkerImage(markerList.GetMarkerIconByName("qr"));
    }

    public override CLatLong GetLL() => trigger?.pos.ApplyTranslationVector() ?? base.GetLL();

    public void OnClick(Button? thisMarkerButton)
    {
        // The button is off while the handler runs, so a second tap cannot enter it again.
        thisMarkerButton?.Interactable = false;
        if (trigger is not null)
            clickMethod?.Invoke(trigger);
        thisMarkerButton?.Interactable = true;
    }

    public override void RevealMapObject()
    {
        // One child that is not yet interactable is enough to show this marker's icon again and
        // stop. If all are interactable, or there are none, the marker hides itself, and without
        // GPS navigation the player is first moved here.
        foreach (var child in MapObjects)
        {
            if (!child.Interactable)
            {
                base.RevealIcon(false, false, true);
                return;
            }
        }

        if (ZUVManager.instance?.IsUserMarkerNoGPSNavigation() == true)
            ZUVMapMarkerManager.Present?.RelocatePosition(GetLL());
        SetHidden(true);
    }

    protected override void OnStart()
    {
        if (trigger is null)
            return;
        var sprite = trigger.GroupType == TriggerType.QR ? qrImage : irImage;
        if (sprite is not null && imageComponent is not null)
            imageComponent.Sprite = sprite;
        Log.Info("Group Model TYPE: " + trigger.Type);
        if (trigger.IrModel is { } model)
            Log.Info("Group IR TYPE: " + model.ModelType);
    }
}
