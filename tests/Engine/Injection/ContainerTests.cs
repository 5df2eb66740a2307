/*
 * Resolves two classes that need each other, to pin the order in which a container fills and
 * initialises a cycle.
 */
namespace Zuv.Tests;

public sealed class ContainerTests
{
    [Fact]
    public void A_cycle_is_filled_whole_before_each_member_is_initialised_once()
    {
        using var container = new Container();
        container.BindSingle<Hen, Hen>();
        container.BindSingle<Egg, Egg>();

        var hen = container.Resolve<Hen>();

        Assert.Same(hen.Egg, container.Resolve<Egg>());
        // The egg's initialiser reads through the hen back to the egg. One entry, and not null,
        // means that the hen was filled by then and that it ran once.
        Assert.Equal([hen.Egg], hen.Egg.SeenAtInitialisation);
        Assert.NotSame(hen, container.Create<Hen>());
        Assert.Throws<InvalidOperationException>(container.Resolve<string>);
    }

    private sealed class Hen
    {
        [Inject] public Egg Egg { get; set; } = null!;
    }

    private sealed class Egg
    {
        [Inject] private readonly Hen _hen = null!;

        public List<Egg> SeenAtInitialisation { get; } = [];

        [Initialize]
        private void Initialize() => SeenAtInitialisation.Add(_hen.Egg);
    }
}
