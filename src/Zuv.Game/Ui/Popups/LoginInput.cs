/*
 * Clears the error line of the nearest LoginPopupBase above it when tapped, and shifts its text
 * once the field's layout exists.
 */
using System.Collections;

namespace Zuv.Game.Ui;

/// <summary>A sign-in field: a tap on it clears its popup's error line.</summary>
public sealed class LoginInput : Component, ITapHandler
{
    public SceneObject? dropShadow;
    public SceneObject? textObj;

    public Label? text { get; private set; }

    public void OnTap(PointerEvent pointer) => Object.Parent?.FindInParents<LoginPopupBase>()?.ClearErrorText();

    protected override void OnStart()
    {
        Run(AdjustCaret());
        text = textObj?.Get<Label>();
    }

    private IEnumerator AdjustCaret()
    {
        // Looks every half second until a LayoutSize is found, then raises the pivot once, say
        // from 0.5 to 0.75.
        while (Object.FindInChildren<LayoutSize>() is null)
            yield return Wait.Seconds(0.5f);
        textObj?.Rect.Pivot += new Vector2(0, 0.25f);
    }
}
