/*
 * Shows animation components, each on a small node tree built by its own method. The arrow's area
 * has a fixed height at the top and the rest scrolls below it. Components are created first, so
 * that button clicks can be bound to their methods. Points and bursts spawn a new node at every
 * press, while the arrow, the bars and the logos keep one set of nodes and change it.
 */
namespace Zuv.Scenes.Gallery;

/// <summary>
/// An arrow that follows a star, spinners, a swaying phone, bouncing bars, floating points, a burst that clears itself
/// away, and the logo of each language.
/// </summary>
internal sealed class EffectsPage : IGalleryPage
{
    public string Title => "Effects";
    public string Symbol => "sparkle";
    public int Order => 22;

    // The arrow works in screen positions, so it and its star stay out of the scrolling part.
    private static readonly Vector2[] StarSpots = [new(-300, 90), new(300, 40), new(60, 110), new(-140, 30)];

    public SceneObject Build() => Column(Arrow(), Scroll(
        Row(
                Tile("Turning", Icon("compass", Palette.Forest, 140).With(new RotatingImage { rotationsPerSeconds = 0.25f, rotateClockwise = true })),
                Tile("Ticking", Icon("settings", Palette.SunDeep, 140).With(new MenuHexSpinner { spinSpeed = 1 })),
                Tile("Turn me", Icon("phone", Palette.Water, 140).With(new DeviceRotation())))
            .Spaced(Gap.Small),
        Bars(),
        Points(),
        Burst(),
        Logos()).Tall());

    private static SceneObject Arrow()
    {
        // Captured by the button's handler, so it lasts as long as the button. It matches the
        // star's first place, StarSpots[0].
        var spot = 0;
        var star = Icon("star", Palette.SunDeep, 110).Named("Arrow target").At(Align.Center, StarSpots[0].X, StarSpots[0].Y);
        // The beam is a child of the pointer and is also handed to the arrow component, so it
        // moves with the pointer while the component can still reach it.
        var beam = Box(Palette.Sun.WithAlpha(0.55f), Sizes.Round).Named("Beam").Size(36, 120).At(Align.Top);
        var arrow = new FlashlightArrow { lerpSpeed = 1200, flashlightBeam = beam };
        var pointer = Stack(beam, Icon("arrow-up", Palette.Forest, 90).At(Align.Bottom)).Named("Arrow").Size(90, 160).At(Align.Center)
            .With(arrow);
        return Stack(Stack(
                Caption().Saying("The arrow follows the star").Bold().Dock(Align.Top, new Edges(Gap.Medium)),
                star,
                pointer,
                QuietButton().Saying("Move the star").OnClick(() =>
                {
                    // Steps through the spots and wraps: from 3, (3 + 1) % 4 gives 0. The first
                    // press moves the star to spot 1.
                    star.Rect.Offset = StarSpots[spot = (spot + 1) % StarSpots.Length];
                }).Dock(Align.Bottom, new Edges(Gap.Small)))
            .Pad(Gap.Medium).Backed(Palette.Sky, Sizes.CardRadius).Clipped().Fill(new Edges(Gap.Medium, Gap.Medium, Gap.Medium, 0))
            .With(new Script
            {
                Starts = () =>
                {
                    // Offset and target are set when the script starts and not while building,
                    // because the nodes have no place on the screen until they are in the scene.
                    arrow.SetOffset(60);
                    arrow.SetTarget(star);
                },
            })).Height(480);
    }

    private static SceneObject Burst()
    {
        var sky = Stack().Height(260).Named("Burst sky");
        // Each press spawns its own confetti under the sky, so bursts may overlap.
        // ParticleDestroyer clears them away; without it the spent nodes would pile up.
        return Card(sky, SecondaryButton("", "sparkle").Saying("Burst").OnClick(() =>
            Stage.Spawn(Confetti().Named("Burst").With(new ParticleDestroyer()), sky))).Spaced(Gap.Medium);
    }

    private static SceneObject Logos()
    {
        // The initializer also yields the three nodes through its out parameters, so it has to run
        // before the stack below uses them.
        var logo = new Logo
        {
            englishLogo = LanguageLogo("brand/logo", "English", Palette.Forest, out var english),
            frenchLogo = LanguageLogo("brand/logo", "Français", Palette.Water, out var french),
            spanishLogo = LanguageLogo("brand/logo", "Español", Palette.SunDeep, out var spanish),
        };
        // Must keep the order of the segments below, since the chosen index picks the code: 1 is
        // FRENCH and gives "fr".
        string[] codes = ["en", "fr", "es"];
        return Card(
                Stack(english, french, spanish).Height(300).With(logo),
                Segmented(0, "ENGLISH", "FRENCH", "SPANISH").OnChosen(chosen => logo.ToggleLogo(codes[chosen])))
            .Spaced(Gap.Medium);
    }

    /// <summary>
    /// Returns the picture, which Logo stores, and hands out the node, which the caller places. The
    /// art is the same for all three, so the chip with the language's name is what tells them
    /// apart.
    /// </summary>
    private static Picture LanguageLogo(string art, string language, Color color, out SceneObject node)
    {
        node = Art(art, 220).At(Align.Top).Holding(Chip(color: color).Set<Label>(label => label.Text = language)
            .At(Align.Bottom, 0, -70));
        return node.Require<Picture>();
    }

    /// <summary>
    /// The fixed height of 180 leaves 40 to spare around a 140 icon and keeps the captions of
    /// neighbouring tiles level.
    /// </summary>
    private static SceneObject Tile(string words, SceneObject picture) =>
        Card(Stack(picture).Height(180), Caption().Saying(words).Bold().Centered()).Spaced(Gap.Small).Wide();

    private static SceneObject Bars()
    {
        // The bars come from the template and not from the row below, which is built empty. To
        // change their number or look, edit it here.
        var bars = new CategoryGroupAnimation
        {
            numOfVerticalBars = 7,
            verticalBarTemplate = new Template(() => Box(Palette.Leaf, 14).Size(60, 200).With(new VerticalBarAnimation())),
        };
        return Card(
            Row().Spaced(Gap.Small).Centered().Height(220).With(bars),
            Row(SecondaryButton().Saying("Bounce").OnClick(bars.StartAnimations).Wide(),
                OutlineButton().Saying("Rest").OnClick(bars.StopAnimations).Wide()).Spaced(Gap.Small)).Spaced(Gap.Medium);
    }

    private static SceneObject Points()
    {
        var sky = Stack().Height(260).Named("Points sky");
        return Card(sky, PrimaryButton("", "star").Saying("Collect").OnClick(() =>
        {
            // A new effect for each press, so an earlier text still in flight is not disturbed.
            var effect = new TextEffect();
            Stage.Spawn(Hero().Colored(Palette.SunDeep).Centered().Size(300, 140).At(Align.Bottom).With(effect), sky);
            // Called after spawning, when the effect is attached to its label and has something to
            // write "+5" on.
            effect.Initilize("+5", 1.5f, new Vector3(0, 120, 0));
        })).Spaced(Gap.Medium);
    }
}
