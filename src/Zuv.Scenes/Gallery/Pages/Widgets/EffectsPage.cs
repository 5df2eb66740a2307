namespace Zuv.Scenes.Gallery;

/// <summary>Spinners, a swaying phone, bouncing bars and floating points.</summary>
internal sealed class EffectsPage : IGalleryPage
{
    public string Title => "Effects";
    public string Symbol => "sparkle";
    public int Order => 22;

    public SceneObject Build() => Scroll(
        Row(
                Tile("Turning", Icon("compass", Palette.Forest, 140).With(new RotatingImage { rotationsPerSeconds = 0.25f, rotateClockwise = true })),
                Tile("Ticking", Icon("settings", Palette.SunDeep, 140).With(new MenuHexSpinner { spinSpeed = 1 })),
                Tile("Turn me", Icon("phone", Palette.Water, 140).With(new DeviceRotation())))
            .Spaced(Gap.Small),
        Bars(),
        Points());

    private static SceneObject Tile(string words, SceneObject picture) =>
        Card(Stack(picture).Height(180), Caption().Saying(words).Bold().Centered()).Spaced(Gap.Small).Wide();

    private static SceneObject Bars()
    {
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
            var effect = new TextEffect();
            Stage.Spawn(Hero().Colored(Palette.SunDeep).Centered().Size(300, 140).At(Align.Bottom).With(effect), sky);
            effect.Initilize("+5", 1.5f, new Vector3(0, 120, 0));
        })).Spaced(Gap.Medium);
    }
}
