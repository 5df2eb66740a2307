namespace Zuv.Game.Ar;

/// <summary>Makes every material of an object unlit when it starts.</summary>
public sealed class ShaderSwap : Component
{
    public bool Swapped { get; private set; }

    protected override void OnStart()
    {
        foreach (var material in Object.FindAllInChildren<MeshView>().SelectMany(view => view.Materials))
        {
            material.Shader = Shaders.Unlit;
            Swapped = true;
        }
    }
}
