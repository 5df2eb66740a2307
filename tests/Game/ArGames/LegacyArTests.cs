/*
 * Checks the scoring rules and moving parts of the older AR games without opening their screens.
 * The first tests call helpers or bare objects and compare numbers; later ones spawn throwers,
 * spawners and models and step the stage through seconds of play. CatchModel reads sample models,
 * so that trails, effects and sounds come from files, and SwipeUp feeds in the touches of a throw,
 * for the screen tests as well.
 */
using System.Runtime.CompilerServices;

namespace Zuv.Tests;

public sealed class LegacyArTests : EngineTest
{
    /// <summary>
    /// The last two arguments ask for at least two rows and at most four cards in a row. Nine cards
    /// need a third row and split into 3, 3, 3; five leave one over, which goes to the top row; a
    /// single card leaves the second row empty.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 3, 2 })]
    [InlineData(8, new[] { 4, 4 })]
    [InlineData(9, new[] { 3, 3, 3 })]
    [InlineData(1, new[] { 1, 0 })]
    public void Picker_rows_fill_from_the_top(int cards, int[] rows) => Assert.Equal(rows, UI_ARPicker_Challenge.RowSizes(cards, 2, 4));

    [Fact]
    public void Picker_rows_turn_by_the_rows_left_and_spread_their_speeds()
    {
        // The direction depends on the number of rows as well as on the index: row 1 goes right
        // out of two, but left out of three.
        Assert.Equal([ARAnswer_BasicBehaviour.direction.left, ARAnswer_BasicBehaviour.direction.right],
            Enumerable.Range(0, 2).Select(row => UI_ARPicker_Challenge.RowDirection(row, 2)));
        Assert.Equal([ARAnswer_BasicBehaviour.direction.left, ARAnswer_BasicBehaviour.direction.left, ARAnswer_BasicBehaviour.direction.right],
            Enumerable.Range(0, 3).Select(row => UI_ARPicker_Challenge.RowDirection(row, 3)));
        // Four speeds have three gaps between them, so the step is (0.15 - 0.075) / 3 = 0.025 with
        // both ends included. FloatNear absorbs the rounding.
        Assert.Equal([0.075f, 0.1f, 0.125f, 0.15f], UI_ARPicker_Challenge.RowSpeeds(4, 2, 0.075f, 0.15f), new FloatNear());

        // A row of a single card once divided by zero.
        Assert.Equal([0.35f], UI_ARPicker_Challenge.RowSpeeds(1, 3, 0.35f, 0.41f));
    }

    [Fact]
    public void Catch_points_follow_the_best_count_and_never_go_down()
    {
        var screen = new UI_ARCatcher_Challenge { sessionPoints = 0 };
        var seen = new List<int>();
        // One catch gives 1 point, two and four give 2, and five gives 3. The closing 3 is a lower
        // count than the one before it and must leave the points at 3.
        foreach (var caught in new[] { 0, 1, 2, 4, 5, 3 })
        {
            screen.updateSessionPoints(caught);
            seen.Add(screen.sessionPoints);
        }

        Assert.Equal([0, 1, 2, 2, 3, 3], seen);
    }

    [Fact]
    public void Throws_run_out_unless_the_ammunition_is_unlimited()
    {
        var thrower = new ARObjectThrower();
        thrower.SetAmmunition(2);
        Assert.Equal((2, false), (thrower.AmmoLeft(), thrower.isOutOfAmmo()));
        thrower._ammoFired = 2;
        Assert.Equal((0, true), (thrower.AmmoLeft(), thrower.isOutOfAmmo()));
        // A negative amount means unlimited: -4 reads back as -1 and does not count as out of
        // ammunition.
        thrower.SetAmmunition(-4);
        Assert.Equal((-1, false), (thrower.AmmoLeft(), thrower.isOutOfAmmo()));
    }

    /// <summary>
    /// A maximum of 0 falls back to 20, one below the target is raised to it (3 becomes 5), and a
    /// larger one stands.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 20)]
    [InlineData(3, 5, 5)]
    [InlineData(30, 5, 30)]
    public void The_spawner_sends_at_least_the_catch_target(int max, int target, int expected)
    {
        var spawner = new ARObjectSpawner();
        spawner.SetSpawnMax(max, target);
        Assert.Equal(expected, spawner._maxSpawnAmount);
    }

    [Fact]
    public void A_target_drifts_about_where_it_started_and_beats_wings_only_if_it_has_them()
    {
        var samples = Enumerable.Range(0, 20000).Select(i => new ARObjectSpawnerNoise(i).Value).ToList();
        Assert.InRange(samples.Average(), 0.44f, 0.49f);

        var bare = Spawn(new FlyingBugWings());
        var winged = new SceneObject("Butterfly", new FlyingBugWings()).Holding(new SceneObject("Left Wings"));
        Stage.Spawn(winged);
        // Seven frames catch the wings in mid-beat, away from their full scale of 1. The bug
        // without wings goes through the same frames and must not fail on its null.
        Step(7);
        Assert.Null(bare.wings);
        Assert.NotEqual(1, winged.Children[0].Transform.LocalScale.X);
    }

    [Fact]
    public void The_nets_trail_follows_each_flight_and_each_catch_bursts_a_copy_of_its_effect_for_five_seconds()
    {
        var thrower = Spawn(new ARObjectThrower());
        thrower.SetAmmunition(3);
        var net = Stage.Spawn(CatchModel("Net").Build());
        thrower.SetThrowObject(net, UI_ARCatcher_Challenge.ARCatchVersion.Default);
        var trail = thrower.trailParticle!;
        var effect = thrower.caughtParticle!;
        Assert.Equal((false, 5), (trail.IsPlaying, thrower.objectsCaughtList.Count));
        // The effect node has no emitter of its own; the emitters sit on nodes below it, which is
        // why the later checks search the children.
        Assert.Null(effect.Get<Particles>());

        SwipeUp(60);
        Step(10);
        Assert.True(thrower.isThrown && trail.IsPlaying && trail.Live.Length > 0);

        // The catch is entered by hand, so the test does not depend on the net hitting anything.
        thrower.objectsCaught = 1;
        var caughtAt = net.Transform.Position;
        thrower.HandleObjectsCaptured();
        // The original has the same name but hangs under a parent, so a parentless node of that
        // name is the copy. The copy does the bursting, and the original's emitters stay empty.
        var burst = Assert.Single(Stage.Objects(), node => node.Parent is null && node.Name == effect.Name);
        Assert.Equal(caughtAt, burst.Transform.Position);
        Assert.Equal([10, 10], burst.FindAllInChildren<Particles>().Select(particles => particles.Live.Length));
        Assert.All(effect.FindAllInChildren<Particles>(includeInactive: true), particles => Assert.Equal(0, particles.Live.Length));

        StepSeconds(2.5f);
        Assert.False(thrower.isThrown || trail.IsPlaying);
        // At 2.5 + 2.3 = 4.8 seconds after the catch the copy is still there, and at 5.1 it is
        // gone, while the original remains for the next catch.
        StepSeconds(2.3f);
        Assert.True(burst.Exists());
        StepSeconds(0.3f);
        Assert.False(burst.Exists());
        Assert.True(effect.Exists());
    }

    [Fact]
    public void Butterflies_trail_dust_and_their_flutter_wakes_more_of_the_cameras_sources_as_more_of_them_fly()
    {
        var sources = Enumerable.Range(0, 4).Select(_ => new AudioSource()).ToList();
        var camera = Stage.Spawn(new SceneObject("AR Camera").Holding([.. sources.Select(source => new SceneObject("Idle", source))]));
        var spawner = Spawn(new ARObjectSpawner { cameraObj = camera, idleAudioSources = [.. sources] });
        spawner.SetSpawnObject(Stage.Spawn(CatchModel("Butterfly").Build()), UI_ARCatcher_Challenge.ARCatchVersion.Default);
        Assert.Equal(["flutter"], spawner._idleAudioClips.Select(clip => clip.Name));

        // With a timer of one second the first butterfly comes at once, and 5.5 seconds later
        // there are six. One in flight wakes one source, and six wake two.
        spawner.SetMaxSpawnTimer(1);
        spawner.Initialize();
        Step(2);
        var butterfly = Assert.Single(spawner.Objects);
        Assert.True(butterfly.FindAllInChildren<Particles>().Single(particles => particles.Object.Name == "Particle_Trail").IsPlaying);
        // The butterfly's own source stays silent, because its clip is played through the camera's
        // sources instead.
        Assert.False(butterfly.FindInChildren<AudioSource>()!.IsPlaying);
        Assert.Equal([true, false, false, false], sources.Select(source => source.IsPlaying));

        StepSeconds(5.5f);
        Assert.Equal(6, spawner.Objects.Count);
        Assert.Equal([true, true, false, false], sources.Select(source => source.IsPlaying));
        Assert.All(sources.Take(2), source => Assert.Equal("flutter", source.Clip?.Name));
    }

    [Fact]
    public void Butterflies_whose_model_asks_for_two_thousand_emitters_fly_with_the_first_eight_alone()
    {
        var spawner = Spawn(new ARObjectSpawner());
        var model = ModelFile.Read(Glb.Butterfly(Glb.Trail(2000)), "Butterfly", new ModelExtras().Apply);
        spawner.SetSpawnObject(Stage.Spawn(model.Build()), UI_ARCatcher_Challenge.ARCatchVersion.Default);
        spawner.SetMaxSpawnTimer(0.1f);
        spawner.SetSpawnNumber(4);
        spawner.Initialize();
        StepSeconds(1);

        Assert.Equal(20, spawner.Objects.Count);
        Assert.All(spawner.Objects, butterfly => Assert.Equal(8, butterfly.FindAllInChildren<Particles>().Count));
        // The cap bounds the whole flock: 20 butterflies with 8 emitters of 6 particles come to
        // 960.
        Assert.Equal(20 * 8 * 6, spawner.Objects.Sum(butterfly => butterfly.FindAllInChildren<Particles>().Sum(particles => particles.MaxParticles)));
    }

    [Fact]
    public void Frames_without_a_touch_are_logged_once_and_again_only_after_a_touch()
    {
        var thrower = Spawn(new ARObjectThrower());
        thrower.SetAmmunition(3);
        thrower.SetThrowObject(Stage.Spawn(new SceneObject("Net")), UI_ARCatcher_Challenge.ARCatchVersion.Default);
        int Told() => Logged.Count(line => line.Contains("Touch = 0, TappingInsideWarning = false"));
        Step(60);
        Assert.Equal(1, Told());

        var middle = new Vector2(Display.Width / 2f, Display.Height / 2f);
        // Pressed and released at one point, the touch is no swipe; it just breaks the run of idle
        // frames. The 60 frames after it add a single line, not 60.
        Touches.Press(middle);
        Step(3);
        Touches.Release(middle);
        Step(60);
        Assert.Equal(2, Told());
    }

    /// <summary>Five frames of a finger that rises from the middle of the screen, where it takes the net, and lets go.</summary>
    internal static void SwipeUp(float stride)
    {
        var from = new Vector2(Display.Width / 2f, Display.Height / 2f);
        Touches.Press(from);
        for (var i = 1; i <= 5; i++)
        {
            // Stepping before the move gives each earlier position a frame of its own. The last
            // move and the release wait for the caller's next step, so a caller must step before
            // it looks for a throw.
            Step();
            Touches.Move(from + new Vector2(0, stride * i));
        }

        Touches.Release(from + new Vector2(0, stride * 5));
    }

    /// <summary>
    /// The compiler fills in the path of this source, so callers leave that argument out, and three
    /// folders up lies the root that holds the samples. The source tree must therefore still be
    /// where it was compiled.
    /// </summary>
    private static Template CatchModel(string name, [CallerFilePath] string here = "") => ModelFile.Read(
        File.ReadAllBytes(Path.Combine(Path.GetDirectoryName(here)!, "../../../samples/catalogue", name + ".glb")), name, new ModelExtras().Apply);

    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-5f;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }

    /// <summary>Noise read along the diagonal of the seeds that the targets draw from.</summary>
    private readonly record struct ARObjectSpawnerNoise(int Step)
    {
        /// <summary>
        /// The seed starts again after 500 steps, but the second coordinate gains 0.037 a step, so
        /// each round reads 18.5 further along instead of repeating the same points.
        /// </summary>
        public float Value => PerlinNoise.At(Step % 500, (Step % 500) + (Step * 0.037f));
    }
}
