/*
 * Moves a camera towards the tagged player once that is too far away, and turns it to face the
 * player unless AR mode is on. FindAgent must have found the player before OnLateUpdate does
 * anything. ToggleARMode copies the button's state to arMode and the gyroscope control.
 */
namespace Zuv.Game.Ar;

/// <summary>A camera that follows the player's agent at a distance, or turns with the phone in AR mode.</summary>
public sealed class AgentFollower : Component
{
    public GyroScopeControl? gsc;
    public Transform? agent;
    public ButtonToggle? buttonToggle;
    public bool arAvailable;
    public bool agentFound;
    public float posDifference;
    public bool arMode;
    public Vector3 targetPos;
    public Quaternion targetRotation = Quaternion.Identity;
    public Quaternion defaultCameraRotation = Quaternion.Identity;
    public Vector3 positionHeightOffset;
    public Vector3 rotationHeightOffset;
    /// <summary>
    /// A squared distance, which saves a root: 25 lets the agent get 5 units away before the camera
    /// moves.
    /// </summary>
    public float followDistanceSquared;

    public void FindAgent()
    {
        agent = Stage.FindTagged(ZUVStringManager.TAG_PLAYER)?.Transform;
        agentFound = agent is not null;
    }

    public void CheckArAvailable()
    {
        arAvailable = gsc?.gyroEnabled == true;
        buttonToggle.OrNull()?.Object.Active = arAvailable;
        if (buttonToggle is not null)
        {
            buttonToggle.isSelected = false;
            buttonToggle.ChangeLook(null);
        }

        // The button is unselected or absent by now, so this ends AR mode before the rotation is
        // put back.
        ToggleARMode();
        Transform.Rotation = defaultCameraRotation;
    }

    public void ToggleARMode()
    {
        arMode = buttonToggle?.isSelected == true;
        gsc?.Enabled = arMode;
    }

    protected override void OnWake() => defaultCameraRotation = Transform.Rotation;

    protected override void OnLateUpdate()
    {
        if (!agentFound || agent is null || agent.Object.IsDestroyed)
            return;
        var (position, camera) = (agent.Position, Transform.Position);
        // Height is left out, so an agent that only climbs does not pull the camera along.
        posDifference = ((position.X - camera.X) * (position.X - camera.X)) + ((position.Z - camera.Z) * (position.Z - camera.Z));
        if (posDifference > followDistanceSquared)
        {
            targetPos = position + positionHeightOffset;
            // A frame of 0.02 seconds covers 0.004 of the way; the clamp stops a long frame from
            // overshooting.
            Transform.Position = Vector3.Lerp(camera, targetPos, Maths.Clamp01(Clock.Delta * 0.2f));
        }

        if (arMode)
            return;
        var way = position - Transform.Position + rotationHeightOffset;
        if (way.LengthSquared() == 0)
            return;
        targetRotation = Rotations.Looking(way);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, targetRotation, Maths.Clamp01(2 * Clock.Delta));
    }
}
