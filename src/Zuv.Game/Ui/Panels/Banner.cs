/*
 * Slides its three parts to local zero in turn, each tween starting the next from its end
 * callback, and raises onAnimationDone after the last. At 0.75 a part, the whole takes 2.25.
 */
namespace Zuv.Game.Ui;

/// <summary>A message whose border, background and text slide in one after the other.</summary>
public sealed class Banner : Component
{
    public const float ANIM_DURATION = 0.75f;

    public SceneObject border = null!;
    public SceneObject background = null!;
    public SceneObject content = null!;
    public Label text = null!;
    public string value = "";
    public onAnimationComplete? onAnimationDone;

    private Tween? borderTween;
    private Tween? backgroundTween;
    private Tween? textTween;

    public delegate void onAnimationComplete();

    /// <summary>
    /// Only stores the text; OnStart reads it once, so call this before then.
    /// </summary>
    public void setText(string message) => value = message;

    /// <summary>
    /// A part whose turn has not come has no tween yet, hence the null checks.
    /// </summary>
    public void destroyAnimation()
    {
        borderTween?.Cancel();
        backgroundTween?.Cancel();
        textTween?.Cancel();
    }

    protected override void OnStart()
    {
        // With a width of 1000 the border starts at -1000 and the other two parts at 1000.
        var width = (Stage.FindTagged(SceneService.SCENE_UI_CANVAS_TAG) ?? Object).Rect.Width;
        border.Transform.LocalPosition = new Vector3(-width, 0, 0);
        background.Transform.LocalPosition = content.Transform.LocalPosition = new Vector3(width, 0, 0);
        text.Text = value;
        borderTween = SlideIn(border).Then(() =>
            backgroundTween = SlideIn(background).Then(() =>
                textTween = SlideIn(content).Then(() => onAnimationDone?.Invoke())));
    }

    private static Tween SlideIn(SceneObject part) => Tween.MoveLocal(part, Vector3.Zero, ANIM_DURATION).Eased(Ease.Out);
}
