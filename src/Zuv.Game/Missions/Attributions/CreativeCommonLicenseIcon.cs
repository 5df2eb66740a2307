using System.Text.RegularExpressions;

namespace Zuv.Game.Missions;

/// <summary>The pictures of the licences that a credit can name, and the rule by which a licence text picks one.</summary>
public sealed partial class CreativeCommonLicenseIcon
{
    public Sprite? cc_by;
    public Sprite? cc_by_sa;
    public Sprite? cc_by_nd;
    public Sprite? cc_by_nc;
    public Sprite? cc_by_nc_sa;
    public Sprite? cc_by_nc_nd;
    public Sprite? no_rights;
    public Sprite? copyright;

    /// <summary>Lower case, with each run of these marks made one dash, as authors write the keys in many ways.</summary>
    public static string Normalize(string license) => Marks().Replace(license.ToLowerInvariant(), "-");

    /// <summary>The icon of a licence text; none for a text that matches no key.</summary>
    public Sprite? IconOf(string? license, bool publicDomainHasIcon = true) => license is null ? null : Normalize(license) switch
    {
        var key when key == Key(ZUVStringManager.LICENSE_CC_BY) => cc_by,
        var key when key == Key(ZUVStringManager.LICENSE_CC_BY_NC) => cc_by_nc,
        var key when key == Key(ZUVStringManager.LICENSE_CC_BY_NC_ND) => cc_by_nc_nd,
        var key when key == Key(ZUVStringManager.LICENSE_CC_BY_NC_SA) => cc_by_nc_sa,
        var key when key == Key(ZUVStringManager.LICENSE_CC_BY_ND) => cc_by_nd,
        var key when key == Key(ZUVStringManager.LICENSE_CC_BY_SA) => cc_by_sa,
        var key when key == Key(ZUVStringManager.LICENSE_COPYRIGHT) => copyright,
        var key when key == Key(ZUVStringManager.LICENSE_NO_RIGHTS) => no_rights,
        var key when key == Key(ZUVStringManager.LICENSE_PD) && publicDomainHasIcon => no_rights,
        _ => null,
    };

    private static string Key(string key) => key.ToLowerInvariant();

    [GeneratedRegex(@"[?!@#$%*()_&^|<>;]+")]
    private static partial Regex Marks();
}
