/*
 * Passes a record and four button settings to the Narrative box, and lets the box close this view
 * through CloseItself.
 */
namespace Zuv.Game.Ui;

/// <summary>Hands a record to the dialogue box.</summary>
public sealed class ZUVModalNarrativeView : ZUVModalView
{
    public Narrative? narrativeControl;
    public bool isYesNo;
    public bool hasExitButton;
    public bool isYesNoActivate;
    public bool isInteracButtonActive = true;

    public override void SetData(ZUVModalData? data)
    {
        base.SetData(data);
        // This type overrides what the scene set in the two fields, and they stay changed for
        // later records.
        if (data?.type == ZUV_Modal_Type.Two_Button_Narrative)
            (isYesNo, isInteracButtonActive) = (true, false);
        if (narrativeControl is not { } box)
            return;
        box.HasYesNoButtons(isYesNo);
        box.HasExitButton(hasExitButton);
        box.HasYesNoActivate(isYesNoActivate);
        box.HasInteracButtons(isInteracButtonActive);
        // The button settings are handed over before Initialize, and the record after it.
        box.Initialize();
        box.SetData(data);
    }

    public override void OnSetVisible(bool visible) => narrativeControl?.ShowNarrative();

    protected override void OnStart()
    {
        base.OnStart();
        narrativeControl?.OnCloseCallback = CloseItself;
    }
}
