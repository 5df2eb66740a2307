namespace Zuv.Game.Ui;

/// <summary>Ends an animation with a bang: the object goes, and particles burst in the world where it was.</summary>
public sealed class CreateParticleEvent : Component
{
    private const float BurstDepth = 10;

    public Template? particleTemplate;

    /// <summary>Used without <see cref="particleTemplate"/>; their colours run into the logo's.</summary>
    public List<Template> particleTemplates = [];

    public void AnimComplete()
    {
        AudioControl.instance?.PlayAudioSourceSfx("boom");
        Object.Active = false;
        if (ZUVManager.instance?.worldCamera.OrNull() is not { } camera)
            return;
        var point = camera.ScreenToWorld(Transform.Position);
        var place = new Vector3(point.X, point.Y + 1, BurstDepth);
        foreach (var template in particleTemplate is null ? particleTemplates.Select(InLogoColor) : [particleTemplate])
            Stage.Spawn(template, place, Quaternion.Identity);
    }

    private static Template InLogoColor(Template template) => new(() =>
    {
        var effect = template.Build();
        effect.Get<Particles>()?.SecondColor = ColorUtil.Logo;
        return effect;
    });
}
