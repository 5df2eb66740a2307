namespace Zuv.Scenes.Kit;

/// <summary>Keeps its object, whose parent covers the screen, within the safe area.</summary>
internal sealed class SafeAreaFit : Component
{
    protected override void OnEnable()
    {
        Display.Resized += Fit;
        Fit();
    }

    protected override void OnDisable() => Display.Resized -= Fit;

    private void Fit() =>
        Rect.Stretch(top: Display.Insets.Top / Canvas.ScreenScale, bottom: Display.Insets.Bottom / Canvas.ScreenScale);
}
