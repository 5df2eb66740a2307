/*
 * Checks the geometry of scene objects: world and local poses, conversion between angles and
 * rotations, anchored rectangles and copies. Most cases set up a small pair of parent and child,
 * change one side and compare the other with values worked out by hand. Vectors are compared
 * through AssertNear, since rotations bring rounding errors.
 */
namespace Zuv.Tests;

public sealed class SpaceTests : EngineTest
{
    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        var parent = new SceneObject("parent");
        (parent.Transform.Position, parent.Transform.Angles, parent.Transform.LocalScale) = (new(5, 0, 0), new(0, 90, 0), new(2));
        var child = new SceneObject("child");
        child.Transform.Position = new(7, 1, 0);

        // The child lies (2, 1, 0) from the parent. Undoing the 90 degree turn makes the 2 along x
        // a 2 along z, and halving for the scale gives (0, 0.5, 1). World direction and scale stay
        // as they were.
        child.SetParent(parent);

        AssertNear(new(0, 0.5f, 1), child.Transform.LocalPosition);
        AssertNear(Vector3.UnitZ, child.Transform.Forward);
        AssertNear(Vector3.One, child.Transform.Scale);
        parent.Transform.Position = Vector3.Zero;
        AssertNear(new(2, 1, 0), child.Transform.Position);
    }

    /// <summary>
    /// Angles come back within 0 to 360, so 340 must not return as -20. At a pitch of 90, y and z
    /// turn about the same axis, and the last case expects the whole turn in y.
    /// </summary>
    [Theory]
    [InlineData(30, 200, 10)]
    [InlineData(340, 45, 270)]
    [InlineData(90, 60, 0)]
    public void Angles_survive_the_way_through_a_rotation(float x, float y, float z)
    {
        var rotation = Rotations.FromAngles(x, y, z);
        var looking = Rotations.Looking(Vector3.Transform(Vector3.UnitZ, rotation), Vector3.Transform(Vector3.UnitY, rotation));

        AssertNear(new(x, y, z), Rotations.ToAngles(rotation));
        Assert.InRange(Rotations.Angle(rotation, looking), 0, 0.1);
    }

    [Fact]
    public void Anchored_rectangles_follow_their_parent()
    {
        var inner = SceneObject.Ui("inner");
        inner.Rect.Stretch(left: 10, top: 20);
        var outer = SceneObject.Ui("outer").Holding(inner);

        // The size is set after the stretch, so the inner area must be derived from it. The outer
        // one spans -200 to 200 by -100 to 100; 10 off the left and 20 off the top leave 390 by
        // 180 from (-190, -100).
        outer.Rect.Size = new(400, 200);

        Assert.Equal(new Rect(-190, -100, 390, 180), inner.Rect.WorldArea);
    }

    [Fact]
    public void A_copy_has_the_name_and_pose_of_its_model_and_its_own_components()
    {
        var model = Stage.Spawn(new Template(() => new SceneObject("Ball", new Script()).Holding(new SceneObject("Shine"))));
        // Changed after the template has built the model, so a copy made by running the template
        // afresh would miss it.
        model.Children[0].Transform.LocalScale = new(3);

        var copy = model.Copy();

        Assert.Equal("Ball", copy.Name);
        Assert.Equal(new(3), copy.Children[0].Transform.LocalScale);
        Assert.NotSame(model.Get<Script>(), copy.Get<Script>());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
