/*
 * Drops, stacks and casts against small toys on a floor whose top is at height 0. Toy puts the
 * body on a root scaled to 0.2 and the shape on its child, so a toy reaches 0.1 from its middle
 * and rests at that height. Poses are set through transforms; the cast test never steps, while the
 * others step the simulation and look at where things came to rest or what was heard.
 */
namespace Zuv.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, -40)]
    public void ThrownBodyComesToRestOnAThinFloor(bool round, float fall)
    {
        // The floor is only 0.01 thick. At 50 steps a second, a fall of 40 a second covers 0.8 in
        // one step, so a body checked only at its places between steps would pass through.
        Floor();
        var body = Toy(new Vector3(0, 1, 0), round);
        (body.Velocity, body.AngularVelocity) = (new Vector3(2, fall, 0), new Vector3(3, 1, 2));
        StepSeconds(3);
        Assert.Equal(0.1f, body.Transform.Position.Y, 0.005f);
        Assert.True(body.Velocity.Length() < 0.01f);
    }

    [Fact]
    public void BoxesPileUpAndOverlappingOnesPart()
    {
        Floor();
        var (low, high) = (Toy(new Vector3(0, 0.2f, 0)), Toy(new Vector3(0.02f, 0.6f, 0)));
        // These two are 0.2 wide and 0.1 apart, so they begin half inside each other and have to
        // be pushed until they only touch.
        var (left, right) = (Toy(new Vector3(2, 0.1f, 0)), Toy(new Vector3(2.1f, 0.1f, 0)));
        StepSeconds(2);
        Assert.Equal(0.1f, low.Transform.Position.Y, 0.005f);
        Assert.Equal(0.3f, high.Transform.Position.Y, 0.005f);
        Assert.True(right.Transform.Position.X - left.Transform.Position.X > 0.199f);
    }

    [Fact]
    public void CastsSeePoseLayerAndTriggerChangesAtOnce()
    {
        var toy = Toy(new Vector3(5, 0, 3));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        Assert.Null(Casts.Ray(ray));

        toy.Transform.Position = new Vector3(0, 0, 3);
        // The near face is at 3 - 0.1 = 2.9. No step lies between the move and the cast, so casts
        // must use the new pose at once.
        Assert.Equal(2.9f, Casts.Ray(ray)!.Value.Distance, 0.001f);
        Assert.Equal(-Vector3.UnitZ, Casts.Ray(ray)!.Value.Normal);
        Assert.Null(Casts.Ray(ray, range: 2));

        toy.Transform.Position = new Vector3(0.16f, 0, 3);
        Assert.Null(Casts.Ray(ray));
        // The box now begins at x = 0.06, out of the ray's way. A sphere of radius 0.1 meets that
        // edge when its middle is sqrt(0.01 - 0.0036) = 0.08 short of the face, at 2.82.
        Assert.Equal(2.82f, Casts.Sphere(ray, 0.1f)!.Value.Distance, 0.001f);

        var collider = toy.Object.FindInChildren<Collider>()!;
        collider.IsTrigger = true;
        Assert.Null(Casts.Sphere(ray, 0.1f, triggers: false));
        collider.Object.Layer = Layers.IgnoreCasts;
        Assert.Null(Casts.Sphere(ray, 0.1f));
    }

    [Fact]
    public void TriggerTellsTheBodysRootOfARestingBodyEveryStep()
    {
        Floor();
        var heard = new Listener();
        // The listener and body sit on the root and the trigger on a child. The volume spans
        // heights 0.1 to 1.1, so the toy falls in from above and still overlaps it at rest.
        Stage.Spawn(new SceneObject("Basket", new Body { IsKinematic = true }, heard)
            .Holding(new SceneObject("Volume", new Transform { LocalPosition = new(0, 0.6f, 0) }, new BoxCollider { IsTrigger = true })));
        var toy = Toy(new Vector3(0, 2, 0));
        StepSeconds(2);
        var stays = heard.Stays;
        StepSeconds(1);
        // A body at rest must go on being told: one second is about 50 steps.
        Assert.InRange(heard.Stays - stays, 49, 51);

        toy.Transform.Position = new Vector3(3, 0.1f, 0);
        StepSeconds(0.1f);
        Assert.Equal(["enter", "exit"], heard.Changes);
    }

    /// <summary>
    /// The box's middle is half its thickness below 0, which puts its top exactly at 0.
    /// </summary>
    private static void Floor() =>
        Spawn(new BoxCollider { Center = new Vector3(0, -0.005f, 0), Size = new Vector3(30, 0.01f, 30) });

    private static Body Toy(Vector3 place, bool round = false)
    {
        var body = new Body();
        Stage.Spawn(new SceneObject("Toy", new Transform { LocalPosition = place, LocalScale = new Vector3(0.2f) }, body)
            .Holding(new SceneObject("Shape", round ? new SphereCollider() : new BoxCollider())));
        return body;
    }

    private sealed class Listener : Component, ITriggerHandler
    {
        public List<string> Changes { get; } = [];
        public int Stays { get; private set; }

        public void OnTriggerEnter(Collider other) => Changes.Add("enter");

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Changes.Add("exit");
    }
}
