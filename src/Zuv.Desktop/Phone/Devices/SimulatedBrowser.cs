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
        if (Launcher?.Invoke(uri) ?? true)
        {
            overlay.Announce(Icon.Globe, "Opened in the browser", uri.AbsoluteUri);
            return true;
        }

        // The link is then all that the player has, so it is shown whole, to be copied into a browser by hand.
        var prompt = new PhonePrompt(Icon.Globe, "No browser could be opened", uri.AbsoluteUri, "Copy the link", "Close");
        _ = overlay.Ask(prompt, () => Copy(uri));
        return false;
    }

    private void Copy(Uri uri)
    {
        if (Runtime.FindDevice<IClipboard>() is not { } clipboard)
            return;
        clipboard.Text = uri.AbsoluteUri;
        overlay.Announce(Icon.Globe, "The link was copied", "Paste it into a browser.");
    }
}
