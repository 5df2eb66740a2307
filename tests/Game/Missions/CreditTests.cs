/*
 * Checks how a picture's licence, title and author become an icon and a line of text, and how a
 * start point becomes a map address. Nearly all of it calls pure methods with rows of input; the
 * address test alone boots the game.
 */
using System.Globalization;

namespace Zuv.Tests;

public sealed class CreditTests : GameTest
{
    private static readonly CreativeCommonLicenseIcon Icons = new()
    {
        cc_by = Sprite(nameof(CreativeCommonLicenseIcon.cc_by)),
        cc_by_nc = Sprite(nameof(CreativeCommonLicenseIcon.cc_by_nc)),
        no_rights = Sprite(nameof(CreativeCommonLicenseIcon.no_rights)),
        copyright = Sprite(nameof(CreativeCommonLicenseIcon.copyright)),
    };

    /// <summary>
    /// Letter case does not matter, and underscores, brackets and bars count like dashes. A space
    /// does not, so "CC BY NC" finds no icon.
    /// </summary>
    [Theory]
    [InlineData("CC_BY_NC", "cc_by_nc")]
    [InlineData("cc-by-nc", "cc_by_nc")]
    [InlineData("cc(by)|nc", "cc_by_nc")]
    [InlineData("CC BY NC", null)]
    [InlineData("pd", "no_rights")]
    [InlineData("Copyright", "copyright")]
    [InlineData("Original work", null)]
    public void A_licence_text_picks_its_icon_after_its_marks_become_dashes(string license, string? icon) =>
        Assert.Equal(icon, Icons.IconOf(license)?.Name);

    [Theory]
    [InlineData("Heron", "Ann", "Heron by: Ann")]
    [InlineData("Heron", null, "Heron by: N/A")]
    [InlineData("", "Ann", "N/A by: Ann")]
    [InlineData(null, null, "N/A")]
    public void A_credit_line_names_what_is_missing(string? title, string? author, string line) =>
        Assert.Equal(line, AttributionView.CreditLine(new Attribution { Title = title, Author = author }));

    /// <summary>
    /// An entry holds licence, author, title, company and year in that order, while the line puts
    /// the title first and drops the licence. Blank fields are skipped, spaces included. An empty
    /// entry splits into a single empty field, so the method must also take a short array.
    /// </summary>
    [Theory]
    [InlineData("PD;Ann;Heron;Pond Co;2024;x", "Heron. Ann. Pond Co. 2024")]
    [InlineData("CC-BY;;Heron;  ;;", "Heron. ")]
    [InlineData("", "")]
    public void A_credits_list_entry_reads_title_author_company_and_year(string entry, string line) =>
        Assert.Equal(line, UI_ImageAttrView.NameLine(entry.Split(';')));

    [Fact]
    public void Public_domain_has_no_icon_in_the_credits_list() =>
        Assert.Null(Icons.IconOf("PD", publicDomainHasIcon: false));

    [Fact]
    public void The_way_to_a_start_point_is_the_same_in_every_language()
    {
        Boot();
        // French writes a decimal comma, which would turn 46.25,-74.5 into 46,25,-74,5 and spoil
        // the query.
        CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
        Assert.Equal("http://127.0.0.1:9/site/map?q=46.25,-74.5", WebMapSearch.AddressOf(46.25, -74.5));
    }

    private static Sprite Sprite(string name) => new(new Texture(1, 1)) { Name = name };
}
