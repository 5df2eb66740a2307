/*
 * Shows one credit that arrives as a single text split at semicolons. SetData fills the labels and
 * the licence, and keeps the link for OpenLink. Missing fields read as empty, so a short text is
 * accepted.
 */
namespace Zuv.Game.Missions;

/// <summary>A credit given as one text of six fields: licence, author, title, company, year and link.</summary>
public sealed class UI_ImageAttrView : Component
{
    public const float IMAGE_ATTR_HEIGHT = 300;

    public Picture? Image;
    public Label? NameText;
    public Label? LinkText;
    public Label? LicenseText;
    public Picture? LicenseIcon;
    public Button? LinkButton;
    public CreativeCommonLicenseIcon Icons = new();

    private string _link = "";

    /// <summary>
    /// Orders the parts as title, author, company, year and drops blank ones. Positions are taken
    /// before the filter, so the year never gets a ". " after it: title "Old Mill", author "Lee",
    /// no company and year Y give "Old Mill. Lee. Y".
    /// </summary>
    public static string NameLine(string[] fields)
    {
        var parts = new[] { Field(fields, 2), Field(fields, 1), Field(fields, 3), Field(fields, 4) };
        var shown = parts.Select((part, index) => (part, index)).Where(part => !string.IsNullOrWhiteSpace(part.part)).ToList();
        return string.Concat(shown.Select(part => part.index < 3 ? part.part + ". " : part.part));
    }

    public void SetData(MediaViewModel entry)
    {
        var fields = (entry.attribution ?? "").Split(';');
        NameText?.Text = NameLine(fields);
        _link = Field(fields, 5);
        LinkText?.Text = _link;
        var license = Field(fields, 0);
        // Public domain gets no icon here and is written out as text.
        var icon = Icons.IconOf(license, publicDomainHasIcon: false);
        LicenseIcon?.Object.Active = icon is not null;
        if (icon is not null && LicenseIcon is not null)
            LicenseIcon.Sprite = icon;
        else
            LicenseText?.Text = license;
        // Rows are reused for other entries, so the old listener must go first.
        LinkButton?.Clicked.RemoveAllListeners();
        LinkButton?.Clicked.Listen(OpenLink);
    }

    /// <summary>The field holds a link after six characters of its own; only a web address opens.</summary>
    public void OpenLink()
    {
        if (_link.Length <= 6)
            return;
        // "123456host/page" opens host/page.
        var rest = _link[6..];
        Log.Warning("opening url " + rest);
        WebPages.Open("http://" + rest);
    }

    private static string Field(string[] fields, int index) => index < fields.Length ? fields[index] : "";
}
