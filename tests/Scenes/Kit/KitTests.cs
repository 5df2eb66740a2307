/*
 * Checks the shared building blocks of the user interface: panels that fade, title bars, dialogs,
 * buttons, colours and the gallery's pages. Each test builds a small canvas from the kit's factory
 * methods, spawns it and steps the scene so that layout, taps and animations take effect. Into
 * hands out a part from the middle of such an expression for later checks.
 */
namespace Zuv.Tests;

public sealed class KitTests : EngineTest
{
    /// <summary>
    /// Taken from the enum itself, so a newly added motion is tested without a change here.
    /// </summary>
    public static TheoryData<Motion> Motions => [.. Enum.GetValues<Motion>()];

    [Theory]
    [MemberData(nameof(Motions))]
    public void APanelTakesTapsOnlyWhileOn_AndAlwaysComesBackToItsPlace(Motion motion)
    {
        // Count the taps on the panel's button and on the one under it. The panel starts hidden,
        // so the first tap goes to the button behind.
        var (front, behind) = (0, 0);
        var panel = Stack(PrimaryButton().OnClick(() => front++)).Animated(motion);
        Stage.Spawn(ScreenCanvas("Canvas", Depth.Screen, PrimaryButton().OnClick(() => behind++), panel));
        Step();
        var fader = panel.Require<Fader>();

        TapAt(Display.Size / 2);
        panel.Show();
        // Hiding after five steps and showing again after two breaks into both movements. A panel
        // that took its halfway place for its resting place would end up shifted or scaled.
        Step(5);
        panel.Hide();
        Step(2);
        panel.Show();
        StepSeconds(0.5f);
        TapAt(Display.Size / 2);
        Assert.Equal((1, 1, 1f), (front, behind, fader.Alpha));
        Assert.True(panel.Rect.Offset.Length() < 0.01f);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);

        // One step after Hide the fade is still running, yet the tap already goes through to the
        // button behind. The hidden panel stays live; only its alpha is 0.
        panel.Hide();
        Step();
        TapAt(Display.Size / 2);
        StepSeconds(0.5f);
        Assert.Equal((1, 2, 0f, true), (front, behind, fader.Alpha, panel.IsLive));
    }

    [Fact]
    public void AHiddenTappableShade_StaysHiddenWhenItsScreenIsSwitchedOffAndOn()
    {
        var shade = Dim().Tappable().Animated();
        var screen = ScreenCanvas("Canvas", Depth.Screen, shade);
        Stage.Spawn(screen);
        Step();

        // Switching a screen on again must not bring its hidden parts back with it.
        screen.Active = false;
        Step();
        screen.Active = true;
        Step();
        Assert.Equal(0f, shade.Require<Fader>().Alpha);

        shade.Show();
        StepSeconds(0.5f);
        Assert.Equal(1f, shade.Require<Fader>().Alpha);
    }

    [Theory]
    [InlineData("Secrets de grenouilles")]
    [InlineData("El constructor misterioso")]
    public void ABarsLongTitle_KeepsToOneLineBesideItsButtons(string title)
    {
        // A small display makes the title short of room. It may shrink to the body size, but
        // neither wrap nor get cut off.
        Display.Resize(270, 480);
        var bar = TopBar(Heading().Saying(title).Into(out Label label), BackButton(), PointsPill("x 3"), BackButton());
        Stage.Spawn(ScreenCanvas("Canvas", Depth.Screen, Column(bar)));
        Step();

        Assert.Equal((1, true), (label.LineCount, label.Fits));
        Assert.InRange(label.ShownFontSize, TypeSize.Body, 56);
    }

    [Fact]
    public void ADialogGrowsWithItsText_UntilThatScrolls()
    {
        var card = DialogCard(Scroll(Text().Saying("Heron").Into(out Label label)).Pad(0).UpTo(400).Into(out ScrollView view));
        Stage.Spawn(ScreenCanvas("Canvas", Depth.Screen, card));
        Step();
        var (oneLine, cardHeight) = (view.Rect.Height, card.Rect.Height);
        Assert.Equal(label.PreferredHeight, oneLine, 1f);

        label.Text = string.Join(' ', Enumerable.Repeat("heron", 200));
        Step();

        // The difference is what the card adds around its text, so the grown card must be that
        // plus the limit of 400.
        Assert.Equal(cardHeight - oneLine + 400, card.Rect.Height, 1f);
        Assert.True(view.Range.Y > 0);
        // Text past the limit scrolls and is not made smaller.
        Assert.Equal(TypeSize.Body, label.ShownFontSize);
    }

    [Fact]
    public void AButtonThatIsNotTheTopmostThing_HearsNoTap()
    {
        var clicks = 0;
        AnyButtonClicked.Listen(() => clicks++);
        Stage.Spawn(ScreenCanvas("Canvas", Depth.Screen, PrimaryButton(), Dialog().Into(out SceneObject dialog)));
        Step();

        // This corner lies on the button and also under the dialog, so the same tap counts once
        // before Show and not again after it.
        TapAt(new Vector2(20));
        dialog.Show();
        Step(2);
        TapAt(new Vector2(20));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TextColoursCanBeReadOnEveryLightGround()
    {
        Color[] grounds = [Palette.Paper, Palette.PaperDeep, Palette.White, Palette.Mint, Palette.SunPale, Palette.Sky];
        Color[] inks = [Palette.Ink, Palette.InkSoft, Palette.Forest, Palette.Danger];

        // Black on white has the highest contrast ratio there is, 21 to 1, which checks the
        // formula before its results are used. 4.5 is the usual accessibility minimum for text of
        // normal size.
        Assert.Equal(21, Palette.Contrast(Color.Black, Color.White), 0.01f);
        Assert.All(grounds, ground =>
            Assert.All(inks, ink => Assert.True(Palette.Contrast(ink, ground) >= 4.5f, $"{ink} on {ground}")));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("fr")]
    public void TheKitsPagesFitInEveryLanguage_AndComeToRest(string language)
    {
        Translations.Code = language;
        // A term without a translation fails the test by name at once.
        Translations.Missing.Listen(term => Assert.Fail(term));
        var gallery = Stage.Spawn(GalleryScene.Build()[0]).Require<GalleryScene>();

        foreach (var page in GalleryScene.Pages.Where(page => page.GetType().Name.StartsWith("Kit")))
        {
            gallery.Open(page);
            StepSeconds(0.5f);
            // Once a page has had half a second to settle, five more steps must cause no new
            // layout; a page that keeps changing its own size would.
            var layouts = Layout.Count;
            Step(5);

            Assert.Equal(layouts, Layout.Count);
            Assert.DoesNotContain(gallery.Object.FindAllInChildren<Label>(), label => label.IsClipped);
        }
    }
}
