namespace Zuv.Engine.Rendering;

/// <summary>
/// A particle effect that a model's node carries: its first emitter is the effect's own, and each other one is a child of
/// it. The effect stands on a canvas in the world that faces the camera, where each of its units measures <see cref="Unit"/>.
/// </summary>
public sealed record ModelEffect(float Unit, IReadOnlyList<ModelEmitter> Emitters);
