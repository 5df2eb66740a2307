/*
 * Spawns the bars once, at the start, and passes start and stop on to each of them. The bars begin
 * to bounce by themselves in their own OnStart; before they are spawned, both calls do nothing.
 */
namespace Zuv.Game.Ui;

/// <summary>A row of bouncing bars, like a sound meter.</summary>
public sealed class CategoryGroupAnimation : Component
{
    public int numOfVerticalBars;
    public Template verticalBarTemplate = null!;

    private readonly List<VerticalBarAnimation> verticalbarList = [];

    public void StartAnimations() => verticalbarList.ForEach(bar => bar.StartAnimation());

    public void StopAnimations() => verticalbarList.ForEach(bar => bar.StopAnimation());

    protected override void OnStart()
    {
        for (var i = 0; i < numOfVerticalBars; i++)
        {
            var bar = Stage.Spawn(verticalBarTemplate, Object);
            bar.Transform.LocalScale = Vector3.One;
            verticalbarList.Add(bar.Require<VerticalBarAnimation>());
        }
    }
}
