/*
 * Builds the site's HTML as strings; SiteEndpoints picks one and sends it. The properties and Map
 * supply a title and a body, and Page puts both into one shared template with the style. Nothing
 * is stored, so a page is built anew when it is read. The template does not escape what it is
 * given, so callers may pass only markup of their own or values that cannot contain any, such as
 * numbers.
 */
using static System.FormattableString;

namespace Zuv.LocalServer;

/// <summary>The web site's pages. Nothing that a visitor typed is ever written into one.</summary>
internal static class Pages
{
    /// <summary>
    /// The three languages share one page whose html element says "en", so the Spanish and French
    /// elements carry their own lang attributes.
    /// </summary>
    public static string Terms => Page("Terms of service", """
        <p>Zuvarin is for learning outdoors. Play with a grown-up nearby, stay on the paths, watch where you walk, and leave
        plants and animals as you found them. This copy runs on your own computer, with sample missions in an invented park.</p>
        <h2 lang="es">Condiciones del servicio</h2>
        <p lang="es">Zuvarin sirve para aprender al aire libre. Juega cerca de una persona adulta, no salgas de los senderos, mira
        por dónde caminas y deja las plantas y los animales como los encontraste. Esta copia funciona en tu computadora, con
        misiones de ejemplo en un parque inventado.</p>
        <h2 lang="fr">Conditions d’utilisation</h2>
        <p lang="fr">Zuvarin sert à apprendre en plein air. Joue près d’un adulte, reste sur les sentiers, regarde où tu
        marches et laisse les plantes et les animaux comme tu les as trouvés. Cette copie fonctionne sur ton ordinateur,
        avec des missions d’exemple dans un parc inventé.</p>
        """);

    public static string Privacy => Page("Privacy policy", """
        <p>This server keeps your email address, your players’ names and their progress, on this computer only. Typed answers and
        photos are kept only if you allow it. In the settings you can delete them, or your whole account.</p>
        <h2 lang="es">Política de privacidad</h2>
        <p lang="es">Este servidor guarda tu correo, los nombres de tus jugadores y su progreso, solo en esta computadora. Las
        respuestas escritas y las fotos se guardan solo si lo permites. En los ajustes puedes borrarlas, o borrar tu cuenta.</p>
        <h2 lang="fr">Politique de confidentialité</h2>
        <p lang="fr">Ce serveur garde ton adresse courriel, les noms de tes joueurs et leur progression, sur cet ordinateur
        seulement. Les réponses écrites et les photos ne sont gardées que si tu le permets. Dans les réglages, tu peux les
        effacer, ou supprimer ton compte.</p>
        """);

    public static string Verified => Page("Your address is confirmed", "<p>Thank you! You can go back to the game.</p>");

    public static string StaleLink => Page("This link no longer works", "<p>Ask the game to send you a new one.</p>");

    public static string PasswordChanged => Page("Your password is changed", "<p>Go back to the game and sign in with it.</p>");

    /// <summary>
    /// The form has no action, so the browser posts it to the address it came from, with the "code"
    /// query still attached; SiteEndpoints.ResetAsync reads the code from there. The length comes
    /// from AccountStore in both places, which keeps the hint and the browser's check in step.
    /// </summary>
    public static string PasswordForm => Page("Choose a new password", $"""
        <form method="post">
        <p><label for="password">It needs at least {AccountStore.ShortestPassword} characters.</label></p>
        <input id="password" name="password" type="password" minlength="{AccountStore.ShortestPassword}" required autofocus>
        <button>Save</button>
        </form>
        """);

    /// <summary>
    /// Invariant keeps the decimal point whatever the server's culture: with a decimal comma,
    /// "45.5,-73.5" would become "45,5,-73,5" and no longer split into two numbers. The caption is
    /// rounded to five decimals, but the image's query is not, so the picture is centred on the
    /// place that was asked for. The relative address resolves from /site/map to /site/map.png.
    /// </summary>
    public static string Map(MapView view) => Page("Your mission starts here", Invariant($"""
        <p>{view.Lat:0.#####}, {view.Lng:0.#####}</p>
        <figure><img src="map.png?q={view.Lat},{view.Lng}" alt="A map around the start"><i></i></figure>
        """));

    /// <summary>
    /// Two dollar signs make double braces the holes, so the single braces of the CSS stay literal.
    /// The rule for "i" draws the map's marker: an inset of half the figure less 14 pixels on every
    /// side leaves a 28-pixel dot in the middle, at any image size.
    /// </summary>
    public static string Page(string title, string body, string language = "en") => $$"""
        <!doctype html>
        <html lang="{{language}}">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>{{title}} · Zuvarin</title>
        <style>
        body { background: #f8f1e0; color: #26352c; font: 18px/1.5 Lato, sans-serif; max-width: 40em;
               margin: 2em auto; padding: 1em }
        h1, h2 { color: #1f5c45 }
        input, button { font: inherit; padding: .5em 1em; border: 2px solid #1f5c45; border-radius: 12px }
        button { background: #1f5c45; color: white }
        figure { position: relative; margin: 0 }
        img { display: block; width: 100%; border-radius: 20px }
        i { position: absolute; inset: calc(50% - 14px); border: 4px solid white; border-radius: 50%; background: #e2552d }
        </style>
        <h1>{{title}}</h1>
        {{body}}
        </html>
        """;
}
