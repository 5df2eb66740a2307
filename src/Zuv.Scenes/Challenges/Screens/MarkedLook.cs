namespace Zuv.Scenes.Challenges;

/// <summary>
/// A checked answer is locked, which pales it like any control that is off: a right one is shown in full and framed green
/// instead, so that the tick reads as praise.
/// </summary>
internal sealed class MarkedLook : Component
{
    public UI_SlotBtnView Slot = null!;

    protected override void OnLateUpdate()
    {
        if (Slot.correctIcon is not { Object.Active: true } || !Slot.IsLocked)
            return;
        Slot.imageBorder?.Sprite = ScreenParts.RightFrame;
        Slot.btnSelection?.Object.Get<Fader>()?.Alpha = 1;
    }
}
