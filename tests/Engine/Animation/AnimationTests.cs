/*
 * Steps game time by hand and reads the field that the tweens write to, so a test sees how far a
 * fade has come. One test covers a tween's end, its cancelling and the loss of its owner, the
 * other an animator whose two states fade the field up and down.
 */
namespace Zuv.Tests;

public sealed class AnimationTests : EngineTest
{
    private float _value = -1;

    [Fact]
    public void A_tween_ends_exactly_and_is_dropped_when_cancelled_or_orphaned()
    {
        var completions = 0;
        var node = Stage.Spawn(new SceneObject("node"));
        var orphan = Stage.Spawn(new SceneObject("orphan"));
        Tween.Value(node, 0, 7, 0.2f, value => _value = value).Eased(Ease.Elastic).Then(() => completions++);
        Tween.Over(node, 0.2f, _ => { }).Then(() => completions++).Cancel();
        Tween.Over(orphan, 0.2f, _ => { }).Then(() => completions++);
        orphan.Destroy();

        StepSeconds(0.3f);

        Assert.Equal((7, 1), (_value, completions));
    }

    [Fact]
    public void An_animator_begins_in_its_state_moves_to_the_next_and_keeps_parameters_while_inactive()
    {
        var animator = new Animator();
        animator.State("On", a => a.GetBool("On"), a => FadeTo(a, 1)).State("Off", _ => true, a => FadeTo(a, 0));
        Spawn(animator);
        // The field began at -1, so 0 right after spawning shows that the first state's fade was
        // finished at once, not played over its second.
        Assert.Equal(0, _value);

        animator.Object.Active = false;
        animator.SetBool("On", true);
        animator.Object.Active = true;
        StepSeconds(0.5f);
        Assert.InRange(_value, 0.4, 0.6);

        animator.SetBool("On", false);
        // Two steps are far too short for the one-second fade, so only a jump to its end gives 0.
        animator.SetTrigger(Animator.InstantParameter);
        Step(2);
        Assert.Equal(0, _value);
    }

    private void FadeTo(Animator animator, float to) => animator.Play(Tween.Value(animator.Object, _value, to, 1, value => _value = value));
}
