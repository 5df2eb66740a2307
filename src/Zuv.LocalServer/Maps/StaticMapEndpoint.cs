/*
 * Answers a map query with a PNG; the key is checked before the view is parsed, so a wrong key
 * gives 403 even when the view is malformed as well.
 */
namespace Zuv.LocalServer;

/// <summary>The static-map service.</summary>
internal sealed class StaticMapEndpoint(string key)
{
    public void Map(Router router) => router.Get("/maps/api/staticmap", http =>
    {
        if (!Secrets.Match(http.Query("key"), key))
        {
            throw new Refusal(StatusCodes.Status403Forbidden, "The key is wrong");
        }

        return MapView.TryParse(http.Request.Query, out var view)
            ? http.SendAsync(ParkPainter.Png(view), "image/png")
            : throw new Refusal(400, "A map needs a center, a zoom from 16 to 21 and a size of at most 1280x1280");
    });
}
