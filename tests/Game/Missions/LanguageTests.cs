namespace Zuv.Tests;

public sealed class LanguageTests : GameTest
{
    [Fact]
    public void A_change_of_language_during_a_mission_is_marked_until_the_side_menu_closes()
    {
        var current = false;
        Replace<IMissionService>().Answer("HasCurrentMission", _ => current);
        Boot();
        var handler = Spawn(new LocalizationHandler());
        Step();

        LanguageView.OnLanguageChanged("EN");
        LanguageView.OnLanguageChanged("fr");
        Assert.Equal("False", Marked());

        current = true;
        LanguageView.OnLanguageChanged("FR");
        Assert.Equal("False", Marked());
        LanguageView.OnLanguageChanged("es");
        Assert.Equal("True", Marked());

        handler.SidePanelClosedHandler();
        LanguageView.OnLanguageChanged("ES");
        Assert.Equal("False", Marked());
    }

    /// <summary>The handler's flags show only in its log.</summary>
    private string Marked() => Logged.Last(line => line.Contains("languageChangedInMission")).Split(' ')[^1];

    [Fact]
    public void A_language_name_is_looked_up_by_its_term_and_else_stays_as_it_is()
    {
        Boot();
        Translations.Code = "es";
        Assert.Equal(("Francés", "Old Norse"), (LanguageView.GetLocalizedValue("French"), LanguageView.GetLocalizedValue("Old Norse")));
    }
}
