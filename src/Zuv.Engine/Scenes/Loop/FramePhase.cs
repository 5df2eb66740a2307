namespace Zuv.Engine.Scenes;

/// <summary>The moments of a frame at which the engine's parts and the host's devices can do their work.</summary>
public enum FramePhase
{
    /// <summary>Input has been read, and no component has stepped yet.</summary>
    Input,

    /// <summary>After the components' physics step, every 0.02 s.</summary>
    Physics,

    /// <summary>After the late updates, before drawing.</summary>
    Layout,

    /// <summary>After drawing.</summary>
    EndOfFrame,
}
