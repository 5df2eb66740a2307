/*
 * Serves a JSON listing of the catalogue folder's models and images, and the files themselves
 * under the same prefix. The listing is rebuilt for each request, and each listed file is read
 * whole to hash it.
 */
using System.Security.Cryptography;

namespace Zuv.LocalServer;

/// <summary>The content catalogue, derived from the files of the "catalogue" folder, and those files.</summary>
internal sealed class CatalogueEndpoint(ServedFolder folder)
{
    public const string CataloguePath = Prefix + "catalogue.json";
    private const string Prefix = "/catalogue/";

    private static readonly string[] Extensions = [".glb", ".png", ".jpg"];

    public void Map(Router router)
    {
        router.Get(CataloguePath, http => http.ReplyAsync(Catalogue()));
        router.Get(Prefix + "*", http => http.SendFileAsync(
            folder.Find("catalogue", http.Request.Path.Value![Prefix.Length..]) ?? throw new Refusal(404, "Not found")));
    }

    private JsonObject Catalogue()
    {
        var entries = new JsonObject();
        foreach (var path in folder.Files("catalogue", "*").Where(path => Extensions.Contains(Path.GetExtension(path))))
        {
            var bytes = File.ReadAllBytes(path);
            // The key drops the extension, so oak.glb and oak.png would share one entry and the
            // later of them would replace the earlier.
            entries[Path.GetFileNameWithoutExtension(path)] = new JsonObject
            {
                ["file"] = Uri.EscapeDataString(Path.GetFileName(path)),
                ["sha256"] = Convert.ToHexStringLower(SHA256.HashData(bytes)),
                ["size"] = bytes.Length,
            };
        }

        // The version is cut from a digest of the entries' JSON, so it follows from names, sizes,
        // hashes and their order.
        return new JsonObject { ["version"] = Secrets.Digest(entries.ToJsonString())[..16], ["entries"] = entries };
    }
}
