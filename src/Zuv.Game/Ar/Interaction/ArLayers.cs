namespace Zuv.Game.Ar;

/// <summary>The layers of the AR scenes.</summary>
public static class ArLayers
{
    /// <summary>What the player can reach with the reticle.</summary>
    public const int Interactable = 8;

    /// <summary>The AR session's own things, which the sequencer's platforms ignore.</summary>
    public const int Ar = 9;

    public const string InteractableName = "ArInteractable";
    public const string ArName = "AR";
    public const string IgnoreCastsName = "Ignore Raycast";

    public static void Define()
    {
        Layers.Define(Layers.IgnoreCasts, IgnoreCastsName);
        Layers.Define(Interactable, InteractableName);
        Layers.Define(Ar, ArName);
    }
}
