namespace Zuv.Scenes.Kit;

public static partial class UiKit
{
    private const string OnFlag = "On";

    /// <summary>
    /// Makes it a panel that follows its animator's bool "On". While off it stays active, unseen, and takes no taps.
    /// One that starts on is simply there, unless it makes an <paramref name="entrance"/>. All of it fades, and either all of
    /// it or just the <paramref name="moving"/> part moves.
    /// </summary>
    public static SceneObject Animated(
        this SceneObject node, Motion motion = Motion.Fade, bool on = false, bool entrance = false, SceneObject? moving = null)
    {
        var transition = new PanelTransition(node.GetOrAdd<Fader>(), moving ?? node, motion, shown: on && !entrance);
        var animator = node.GetOrAdd<Animator>();
        animator.PlaysFirstState = true;
        animator.SetBool(OnFlag, on);
        animator.State("On", static self => self.GetBool(OnFlag), self => self.Play(transition.Show()));
        animator.State("Off", static _ => true, self => self.Play(transition.Hide()));
        return node;
    }

    /// <summary>Switches a panel on.</summary>
    public static void Show(this SceneObject panel) => panel.Require<Animator>().SetBool(OnFlag, true);

    public static void Hide(this SceneObject panel) => panel.Require<Animator>().SetBool(OnFlag, false);

    /// <summary>A paper card across the middle of the screen, as high as its content.</summary>
    public static SceneObject DialogCard(params ReadOnlySpan<SceneObject> children) =>
        Card(children).Pad(56).Backed(Palette.Paper, 56).Shadowed(Palette.FloatingShadow).Dock(Align.Center, new Edges(64, 0));

    /// <summary>A panel, off at first: a dialog card that pops up over a dimmed screen.</summary>
    public static SceneObject Dialog(params ReadOnlySpan<SceneObject> children) =>
        Stack(Dim(), DialogCard(children).Into(out SceneObject card)).Named("Dialog").Animated(Motion.Pop, moving: card);

    /// <summary>A panel, off at first: a card that rises from the bottom edge over a dimmed screen.</summary>
    public static SceneObject Sheet(params ReadOnlySpan<SceneObject> children)
    {
        // Its lower corners stay below the screen.
        const float Radius = 56;
        var card = DialogCard(children).Pad(new Edges(Gap.Large, Radius, Gap.Large, Radius * 2))
            .Dock(Align.Bottom, new Edges(0, 0, 0, -Radius));
        return Stack(Dim(), card).Named("Sheet").Animated(Motion.FromBottom, moving: card);
    }
}
