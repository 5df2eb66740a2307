namespace Zuv.Game.Ui;

/// <summary>Keeps the particles on its object at one size on the screen, however far the world camera is.</summary>
public sealed class ParticleScaler : Component
{
    /// <summary>How many pixels tall each particle shows.</summary>
    public float scaleMultiplier = 10;

    private readonly LogLine _noCamera = new(Log.Warning);

    protected override void OnLateUpdate()
    {
        if (ZUVManager.instance?.worldCamera.OrNull() is not { } camera)
        {
            _noCamera.Write("ParticleScaler: the world camera is missing. Please check the scene set-up.");
            return;
        }

        _noCamera.Forget();

        var viewHeight = 2 * MathF.Abs(camera.Transform.Position.Z) * MathF.Tan(camera.FieldOfView * Maths.ToRadians / 2);
        var unit = Transform.Scale.Y;
        foreach (ref var particle in Object.Require<Particles>().Live)
            particle.Size = unit == 0 ? 0 : viewHeight / Display.Height * scaleMultiplier / unit;
    }
}
