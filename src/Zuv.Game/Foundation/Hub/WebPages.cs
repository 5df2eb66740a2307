namespace Zuv.Game.Foundation;

/// <summary>Opens pages in the phone's browser; only ever by http or https.</summary>
public static class WebPages
{
    public const string TermsTerm = "URL_TOS_BROWSER";
    public const string PrivacyTerm = "URL_POLICY_BROWSER";
    public const string HelpTerm = "URL_HELP_BROWSER";

    /// <summary>Opens a link that an author wrote, who may have left out the scheme.</summary>
    public static void OpenRewardLink(string link)
    {
        link = link.Trim();
        if (!link.StartsWith("http://", StringComparison.OrdinalIgnoreCase) && !link.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
            link = "https://" + link;
        Log.Info("Opening reward link: " + link);
        Open(link);
    }

    /// <summary>Opens the page of our web site whose address is the term's translation.</summary>
    public static bool OpenSitePage(string term)
    {
        var site = Runtime.Container.Resolve<ISecretService>().WEB_SITE_URL;
        return Open($"{site?.TrimEnd('/')}/{Translations.Get(term)}");
    }

    public static bool Open(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not opened, as it is no web address: {link}");
            return false;
        }

        return Runtime.Device<ILinkOpener>().Open(link);
    }
}
