/*
 * Tests the two ways a camera is steered: directly by the gyroscope, and by a follower that
 * watches a tagged agent until AR mode hands control to the gyroscope. A fake gyroscope is
 * registered before anything is spawned, and tests set its attitude by hand. The follower needs
 * FindAgent before it can track anything, and CheckArAvailable decides whether the gyroscope
 * switch is offered.
 */
using Zuv.Scenes.Ar;

namespace Zuv.Tests;

public sealed class FollowCameraTests : EngineTest
{
    private readonly FakeGyroscope _gyro = new();

    public FollowCameraTests() => Runtime.AddDevice<IGyroscope>(_gyro);

    private static Transform CameraTransform => Stage.FindNamed(FollowCameraPage.CameraName)!.Transform;

    [Fact]
    public void TheGyroscopeControlJumpsToThePhoneFirstAndEasesAfterASuddenTurn()
    {
        _gyro.Attitude = Quaternion.CreateFromYawPitchRoll(0.4f, 0.2f, 0);
        var camera = new Camera();
        Stage.Spawn(new SceneObject("AR Camera", camera, new GyroScopeControl { arCamera = camera }));
        Step();
        Assert.True(_gyro.Enabled);
        // The first reading is taken over in one step, without easing, so the camera does not
        // swing in from its starting rotation.
        Assert.True(Rotations.Angle(Gyro.Convert(_gyro.Attitude), camera.Transform.Rotation) < 0.01f);

        var before = camera.Transform.Rotation;
        _gyro.Attitude *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var target = Gyro.Convert(_gyro.Attitude);
        Step();
        // One step covers only 20 to 35 degrees of the quarter turn; the rest is eased out within
        // the following second.
        Assert.InRange(Rotations.Angle(before, camera.Transform.Rotation), 20, 35);
        StepSeconds(1);
        Assert.True(Rotations.Angle(target, camera.Transform.Rotation) < 0.5f);
    }

    [Fact]
    public void TheFollowerTurnsToANearAgentWithoutMovingUntilTheGyroscopeTakesOver()
    {
        Stage.Spawn(FollowCameraPage.World(out var follower));
        var toggle = new ButtonToggle();
        // The large squared distance makes the agent count as near, so the camera should turn but
        // stay in place.
        Stage.Spawn(SceneObject.Ui("Gyro Switch", new Button(), toggle));
        (follower.buttonToggle, follower.followDistanceSquared) = (toggle, 1000);
        var (start, facing) = (CameraTransform.Position, CameraTransform.Rotation);
        follower.FindAgent();
        follower.CheckArAvailable();
        Assert.True(follower.agentFound && toggle.Object.Active && !follower.arMode);
        Assert.False(follower.gsc!.Enabled);

        StepSeconds(3);
        var agent = Stage.FindTagged(ZUVStringManager.TAG_PLAYER)!.Transform.Position;
        Assert.Equal(start, CameraTransform.Position);
        // The follower aims at the agent plus this offset, so the expected direction has to
        // include it too.
        var towardAgent = Rotations.Looking(agent - start + follower.rotationHeightOffset);
        // Turning is gradual, so the test asks only that the remaining angle has more than halved
        // after three seconds.
        Assert.True(Rotations.Angle(towardAgent, CameraTransform.Rotation) < Rotations.Angle(towardAgent, facing) / 2);

        _gyro.Attitude = Quaternion.CreateFromYawPitchRoll(2, 0, 0);
        toggle.Toggle();
        follower.ToggleARMode();
        StepSeconds(1);
        Assert.True(follower.arMode && follower.gsc.Enabled);
        Assert.True(Rotations.Angle(Gyro.Convert(_gyro.Attitude), CameraTransform.Rotation) < 0.5f);

        // Losing the gyroscope must undo AR mode completely: the switch is hidden and deselected,
        // the control is disabled, and the camera gets back the rotation it had at the start.
        follower.gsc.gyroEnabled = false;
        follower.CheckArAvailable();
        Assert.False(toggle.Object.Active || toggle.isSelected || follower.arMode || follower.gsc.Enabled);
        Assert.Equal(facing, CameraTransform.Rotation);
    }

    [Fact]
    public void AFarAgentIsFollowedAndAMissingOneLeavesTheCameraIdle()
    {
        Stage.Spawn(FollowCameraPage.World(out var follower));
        var start = CameraTransform.Position;
        // The agent is found by tag, so clearing the tag makes it missing while the object stays
        // in the scene.
        Stage.FindTagged(ZUVStringManager.TAG_PLAYER)!.Tag = "";
        follower.FindAgent();
        StepSeconds(1);
        Assert.False(follower.agentFound);
        Assert.Equal(start, CameraTransform.Position);

        Stage.FindNamed("Strolling Toadstool")!.Tag = ZUVStringManager.TAG_PLAYER;
        follower.FindAgent();
        StepSeconds(1);
        // Confirms that the agent lies beyond the follow distance, which is what makes the camera
        // move and not just turn.
        Assert.True(follower.posDifference > follower.followDistanceSquared);
        Assert.NotEqual(start, CameraTransform.Position);
    }

    /// <summary>
    /// Enabled simply keeps what the control writes, so tests can read it back. Orientation stays
    /// portrait, leaving Attitude as the only input that changes.
    /// </summary>
    private sealed class FakeGyroscope : IGyroscope
    {
        public bool IsSupported => true;
        public bool Enabled { get; set; }
        public Quaternion Attitude { get; set; } = Quaternion.Identity;
        public DeviceOrientation Orientation => DeviceOrientation.Portrait;
    }
}
