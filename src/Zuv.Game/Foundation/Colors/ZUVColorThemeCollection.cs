namespace Zuv.Game.Foundation;

/// <summary>The usual theme and the one for colour-blind players.</summary>
public sealed class ZUVColorThemeCollection
{
    public Theme defaultTheme = null!;
    public Theme colorBlindTheme = null!;
}
