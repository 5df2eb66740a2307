using Zuv.Desktop.Drawing;

namespace Zuv.Desktop.Phone;

/// <summary>Opens web links, and nothing else.</summary>
public sealed class SimulatedBrowser(PhoneOverlay overlay) : ILinkOpener
{
    /// <summary>Hands an address to the computer's browser; without one a link is only shown.</summary>
    public Func<Uri, bool>? Launcher { get; set; }

    public static Uri? WebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    public bool Open(string address)
    {
        if (WebAddress(address) is not { } uri)
        {
            Log.Warning("Phone: refused a link that is not http or https.");
            return false;
        }

        Log.Info($"Phone: opened {uri.AbsoluteUri}");
        var opened = Launcher?.Invoke(uri) ?? true;
        overlay.Announce(Icon.Globe, opened ? "Opened in the browser" : "No browser could be opened", uri.AbsoluteUri);
        return opened;
    }
}
