using System.Collections;

namespace Zuv.Game.Ar;

/// <summary>Switches shadows off on the object once its model has arrived.</summary>
public sealed class ARShadowRendering : Component
{
    protected override void OnStart() => Run(SwitchOff());

    private IEnumerator SwitchOff()
    {
        while (Object.FindInChildren<MeshView>() is null)
            yield return Wait.NextFrame;
        foreach (var view in Object.FindAllInChildren<MeshView>())
            (view.CastsShadows, view.ReceivesShadows) = (false, false);
    }
}
