/*
 * Grabs a box while the camera looks down at a given angle and checks where it is held. The
 * device's surface and pose are set before the box is spawned and the scene is stepped, so the
 * ground is known when GrabObject runs.
 */
namespace Zuv.Tests;

public sealed class CarryTests : ArTest
{
    private const float Ground = -1.2f;

    [Theory]
    [InlineData(20, false)]
    [InlineData(60, true)]
    [InlineData(85, true)]
    public void A_carried_thing_comes_nearer_along_the_view_rather_than_sinking_into_the_ground(float down, bool comesNearer)
    {
        var rig = new ArGameRig();
        Stage.Spawn(rig.World(new SceneObject("Logic"), new Template(() => new SceneObject("Placeholder")), new ARPlaneDetectionToggle()));
        var manager = Spawn(new ArAbilityManager());
        Device.Surfaces.Add(Square(1, new Vector3(0, Ground, 2), 4));
        Device.CameraPose = new Pose(Vector3.Zero, Rotations.FromAngles(down, 0, 0));
        var item = Box("Duck", new Vector3(0, Ground + 0.1f, 1));
        Step(3);
        var eye = GrabTarget.transform!.Object.Parent!.Transform;
        // The usual holding place, 1.6 ahead of the eye and 0.1 below its axis, turned into world
        // space. At 20 degrees down it lies about 0.64 below the eye, above the ground at -1.2. At
        // 60 degrees it would be about 1.44 below, so the box has to come nearer.
        var rest = Vector3.Transform(new Vector3(0, -0.1f, 1.6f), eye.Rotation) + eye.Position;
        manager.detectedObject = item;
        manager.GrabObject();
        Step(2);

        var held = item.GetBounds(Vector3.Zero);
        Assert.True(held.Min.Y >= Ground - 1e-3f, $"the bottom at {held.Min.Y}");
        var (along, toRest) = (held.Center - eye.Position, rest - eye.Position);
        // The cross product of two unit vectors is near zero when they share a line.
        Assert.True(Vector3.Cross(along.Normalized(), toRest.Normalized()).Length() < 1e-3f, "it stays where it was seen");
        Assert.Equal(comesNearer, along.Length() < toRest.Length() - 1e-3f);
    }
}
