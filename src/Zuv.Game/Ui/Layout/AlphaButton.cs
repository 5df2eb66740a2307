namespace Zuv.Game.Ui;

/// <summary>Lets taps fall through the see-through parts of pictures.</summary>
public sealed class AlphaButton : Component
{
    public List<Picture?> Images = [];
    public float AlphaThreshold = 0.5f;

    protected override void OnStart() => Images.ForEach(image => image.OrNull()?.TapAlpha = AlphaThreshold);
}
