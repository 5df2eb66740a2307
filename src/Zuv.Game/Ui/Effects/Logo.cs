/*
 * Switches one language's picture on and the others off. OnStart picks English, so a choice made
 * before it is replaced.
 */
namespace Zuv.Game.Ui;

/// <summary>Shows the logo of one language, and hides the other two.</summary>
public sealed class Logo : Component
{
    public Picture englishLogo = null!;
    public Picture frenchLogo = null!;
    public Picture spanishLogo = null!;

    private Picture[] logos => [englishLogo, frenchLogo, spanishLogo];

    public void ToggleLogo(string lang)
    {
        // Case does not matter, and a code other than these two, even "fr-CA", gives English.
        var picked = lang.ToLowerInvariant() switch
        {
            "fr" => frenchLogo,
            "es" => spanishLogo,
            _ => englishLogo,
        };
        foreach (var logo in logos)
            logo.Object.Active = logo == picked;
    }

    protected override void OnStart() => ToggleLogo("en");
}
