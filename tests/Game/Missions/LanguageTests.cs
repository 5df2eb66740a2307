/*
 * Checks the language choice: when a change counts as made during a mission, how a language's name
 * is translated, and how a button gets its text. The first test drives the static language view
 * while a spawned handler listens, and reads the handler's flag back from the log, so every check
 * there depends on the latest change having written a line.
 */
namespace Zuv.Tests;

public sealed class LanguageTests : GameTest
{
    [Fact]
    public void A_change_of_language_during_a_mission_is_marked_until_the_side_menu_closes()
    {
        var current = false;
        // The stub reads the variable at each call, so the test can start a mission halfway
        // through.
        Replace<IMissionService>().Answer("HasCurrentMission", _ => current);
        Boot();
        var handler = Spawn(new LocalizationHandler());
        Step();

        LanguageView.OnLanguageChanged("EN");
        // A real change, but with no mission running it is not marked.
        LanguageView.OnLanguageChanged("fr");
        Assert.Equal("False", Marked());

        current = true;
        // "FR" equals the current "fr" when case is ignored, so even during a mission this is no
        // change.
        LanguageView.OnLanguageChanged("FR");
        Assert.Equal("False", Marked());
        LanguageView.OnLanguageChanged("es");
        Assert.Equal("True", Marked());

        handler.SidePanelClosedHandler();
        // Closing the side menu cleared the mark. Choosing the same language again writes a fresh
        // log line without setting it.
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

    [Fact]
    public void A_button_takes_its_term_on_the_text_of_its_first_child_only_and_an_unknown_term_gives_the_fallback()
    {
        Boot();
        // Puts the text either as the button's first child or behind an icon. The setter looks at
        // the first child alone, so the second label keeps "as built".
        Label Labelled(SceneObject button, bool first)
        {
            var label = new Label { Text = "as built" };
            var text = new SceneObject("Text", label);
            if (first)
                button.Holding(text);
            else
                button.Holding(new SceneObject("Icon"), text);
            return label;
        }

        var (plain, iconFirst) = (Stage.Spawn(new SceneObject("Plain", new Button())), Stage.Spawn(new SceneObject("Icon first", new Button())));
        var (shown, behind) = (Labelled(plain, first: true), Labelled(iconFirst, first: false));
        LocalizationUtil.SetButtonLocText(plain.Get<Button>(), "Button/OK", "fallback");
        LocalizationUtil.SetButtonLocText(iconFirst.Get<Button>(), "Button/OK", "fallback");
        Assert.Equal(("OK", "as built"), (shown.Text, behind.Text));

        LocalizationUtil.SetButtonLocText(plain.Get<Button>(), "Button/NO_SUCH_TERM", "fallback");
        Assert.Equal("fallback", shown.Text);
    }
}
