/*
 * Checks how labels and lookups follow the chosen language, and that the shipped table of terms is
 * complete. The table is read as text, one term a line: a key, then three texts, with tabs between
 * them. The other tests define terms of their own and collect what Translations announces.
 */
using System.Text.RegularExpressions;

namespace Zuv.Tests;

public sealed class TranslationsTests : EngineTest
{
    [Fact]
    public void LabelsFollowTheLanguage_BeforeTheChangeIsAnnounced_OrOnceTheyAreActiveAgain()
    {
        Translations.Define("Test/COUNT", "{0} km away", "a {0} km", "à {0} km");
        var (shown, hidden) = (NewLabel(), NewLabel());
        hidden.Object.Active = false;
        List<string> seen = [];
        // The listener reads the label while the change is being announced, so a label that was
        // updated afterwards would give its old text.
        Translations.Changed.Listen(() => seen.Add(shown.Text));

        // The first two choices name the same language and the third none that is known, so just
        // one change is expected and French stays.
        foreach (var choice in new[] { "French", "FR", "klingon" })
            Translations.Code = choice;
        hidden.Object.Active = true;

        // The number too reads as French writes it.
        Assert.Equal(["à 1,5 km"], seen);
        Assert.Equal(("fr", "à 1,5 km"), (Translations.Code, hidden.Text));

        static Label NewLabel()
        {
            var label = Stage.Spawn(SceneObject.Ui("Text")).Add<Label>();
            LocalizedLabel.Attach(label, "Test/COUNT", 1.5);
            return label;
        }
    }

    [Fact]
    public void WhatIsMissingFallsBackAndIsReported_UnlessItWasOnlyTried()
    {
        List<string> missing = [];
        Translations.Missing.Listen(missing.Add);
        Translations.Define("Test/HALF", "Heron");
        Translations.Code = "es";

        // A term without a Spanish text gives its first one, an unknown key gives itself, and an
        // empty key gives an empty text without being reported.
        Assert.Equal(["Heron", "Test/NONE", ""], new[] { "Test/HALF", "Test/NONE", "" }.Select(Translations.Get));
        Assert.False(Translations.TryGet("Test/TRIED", out _));
        Assert.Equal(["Test/HALF", "Test/NONE"], missing);
    }

    [Fact]
    public void NoTermIsListedTwice()
    {
        var keys = File.ReadLines(Path.Combine(Runtime.ContentFolder, "translations", "terms.tsv")).Select(line => line.Split('\t')[0]);
        Assert.Empty(keys.GroupBy(key => key).Where(group => group.Count() > 1).Select(group => group.Key));
    }

    /// <summary>
    /// Parameters are compared by their opening brace and digit, sorted, so word order and number
    /// formats may differ: "{0} of {1}" and "{1:0} / {0}" both give "{0{1".
    /// </summary>
    [Fact]
    public void EveryTermHasThreeTexts_WithTheSameParameters() =>
        Assert.All(File.ReadLines(Path.Combine(Runtime.ContentFolder, "translations", "terms.tsv")), line =>
        {
            var texts = line.Split('\t')[1..];
            Assert.Equal(3, texts.Count(text => text.Length > 0));
            Assert.Single(texts.Select(text =>
                string.Concat(Regex.Matches(text, @"\{\d").Select(match => match.Value).Order())).Distinct());
        });
}
