/*
 * Deactivates its object at wake and at each later enabling, so that a release build also undoes
 * an activation made by other code.
 */
namespace Zuv.Game.Foundation;

/// <summary>Keeps its object hidden in a release build.</summary>
public sealed class RevealOnDevelopment : Component
{
    public bool onlyInDebugMode = true;

    protected override void OnWake() => HideInRelease();

    protected override void OnEnable() => HideInRelease();

    private void HideInRelease()
    {
        if (onlyInDebugMode && !Runtime.Device<IDeviceInfo>().IsDevelopmentBuild)
            Object.Active = false;
    }
}
