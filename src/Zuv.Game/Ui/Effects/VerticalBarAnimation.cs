namespace Zuv.Game.Ui;

/// <summary>One bar that bounces, at a pace and to a height of its own.</summary>
public sealed class VerticalBarAnimation : Component
{
    private const float RestingScale = 0.5f;

    private float speed;
    private Tween? tweenObj;

    public void StartAnimation()
    {
        speed = Dice.Between(1, 1.5f);
        ScaleTo(Dice.Between(0, 1f)).PingPong();
    }

    public void StopAnimation()
    {
        if (tweenObj is not null)
            ScaleTo(RestingScale);
    }

    protected override void OnStart() => StartAnimation();

    private Tween ScaleTo(float height)
    {
        tweenObj?.Cancel();
        return tweenObj = Tween.Scale(Object, Transform.LocalScale with { Y = height }, speed);
    }
}
