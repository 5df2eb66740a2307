namespace Zuv.Game.Ui;

/// <summary>Destroys its object once the particles on it have run out.</summary>
public sealed class ParticleDestroyer : Component
{
    private Particles? ps;

    protected override void OnStart() => ps = Get<Particles>();

    protected override void OnUpdate()
    {
        if (ps.Exists() && !ps.IsAlive)
            Object.Destroy();
    }
}
