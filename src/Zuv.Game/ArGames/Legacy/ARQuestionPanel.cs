/*
 * Folds a question open and shut by switching two animators together, with questionRevealed as the
 * state that each toggle flips.
 */
namespace Zuv.Game.ArGames;

/// <summary>The picker's question, which the player can fold away to see the cards.</summary>
public sealed class ARQuestionPanel : Component
{
    public SceneObject? questionFadePanel;
    public SceneObject? questionObject;
    public Button? questionButton;
    public SceneObject? questionButtonArrow;
    public Label? questionButtonText;
    public SceneObject? questionArea;
    public Label? questionAreaText;
    public bool questionRevealed;
    public LocalizedString ButtonShow = "Button/SHOW_QUESTION";
    public LocalizedString ButtonHide = "Button/HIDE_QUESTION";

    public void SetText(string text) => questionAreaText?.Text = text;

    public void ToggleQuestion()
    {
        var show = !questionRevealed;
        questionObject?.Get<UIAnimator>()?.On = show;
        questionFadePanel?.Get<UIAnimator>()?.On = show;
        // The label names what the next press will do, picked from the state before the flip:
        // opening from false shows ButtonHide. questionRevealed must therefore be written after
        // this.
        questionButtonText?.Text = (questionRevealed ? ButtonShow : ButtonHide).ToString();
        questionRevealed = show;
    }

    protected override void OnStart() => questionButtonText?.Text = ButtonHide.ToString();
}
