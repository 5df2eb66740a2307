/*
 * Routes the browser's requests to pages, map images and account links. HTML goes out through
 * ShowAsync, which fixes the status and the charset, and a code that is not accepted ends in
 * StaleAsync with a 404. A password reset takes two requests to the same path: the GET shows the
 * form if the code has a holder, and the POST hands the code and the new password to the account
 * store.
 */
using System.Text;
using static System.FormattableString;

namespace Zuv.LocalServer;

/// <summary>What a browser opens: the legal pages, the help, the web map and the links in mail. Also the IP location service.</summary>
internal sealed class SiteEndpoints(AccountStore accounts)
{
    public const string VerifyPath = "/site/verify", ResetPath = "/site/reset";

    public void Map(Router router)
    {
        router.Get("/site/app-terms-of-service/", http => ShowAsync(http, Pages.Terms));
        router.Get("/site/app-privacy-policy/", http => ShowAsync(http, Pages.Privacy));
        router.Get("/site/app-help/", http => ShowAsync(http, HelpPages.English));
        router.Get("/site/app-help/es/", http => ShowAsync(http, HelpPages.Spanish));
        router.Get("/site/app-help/fr/", http => ShowAsync(http, HelpPages.French));
        // The page and its image both read "q" through Place, so a malformed place is refused
        // before a page with a broken image can be shown.
        router.Get("/site/map", http => ShowAsync(http, Pages.Map(Place(http))));
        router.Get("/site/map.png", http => http.SendAsync(ParkPainter.Png(Place(http)), "image/png"));
        router.Get(VerifyPath, http => accounts.Verify(http.Query("code")) ? ShowAsync(http, Pages.Verified) : StaleAsync(http));
        router.Get(ResetPath, http => accounts.Holder(http.Query("code"), TicketKind.PasswordReset) is null
            ? StaleAsync(http)
            : ShowAsync(http, Pages.PasswordForm));
        router.Post(ResetPath, ResetAsync);
        // The place is fixed, whatever the caller's address; only "ip" varies, and it is null when
        // the connection has no remote address.
        router.Get("/ip/", http => http.ReplyAsync(new
        {
            ip = http.Connection.RemoteIpAddress?.ToString(),
            city = "Heron Hollow",
            region = "Quebec",
            country = "CA",
            loc = Invariant($"{LocalBackEnd.StartLat},{LocalBackEnd.StartLng}"),
            org = "Zuvarin local server",
        }));
    }

    private static MapView Place(HttpContext http) => MapView.TryParsePlace(http.Query("q"), out var lat, out var lng)
        ? new MapView(lat, lng, Zoom: 18, Width: 800, Height: 800, Scale: 1)
        : throw new Refusal(400, "\"q\" must be a latitude and a longitude");

    private static Task ShowAsync(HttpContext http, string page, int status = StatusCodes.Status200OK)
    {
        // The status must be set before the body is sent, because it cannot change once the
        // response has started.
        http.Response.StatusCode = status;
        return http.SendAsync(Encoding.UTF8.GetBytes(page), "text/html; charset=utf-8");
    }

    private static Task StaleAsync(HttpContext http) => ShowAsync(http, Pages.StaleLink, StatusCodes.Status404NotFound);

    private async Task ResetAsync(HttpContext http)
    {
        // ReadFormAsync throws on a body that is not a form, so such a post is treated as an empty
        // form.
        var form = http.Request.HasFormContentType ? await http.Request.ReadFormAsync() : FormCollection.Empty;
        try
        {
            var changed = accounts.ResetPassword(http.Query("code"), form["password"].ToString());
            await (changed ? ShowAsync(http, Pages.PasswordChanged) : StaleAsync(http));
        }
        catch (AccountRefusal)
        {
            // A refused password shows the form again at the same address, so the code stays in
            // the query for the next try.
            await ShowAsync(http, Pages.PasswordForm, StatusCodes.Status400BadRequest);
        }
    }
}
