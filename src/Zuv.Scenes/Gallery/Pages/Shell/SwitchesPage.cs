/*
 * Shows single controls, each wired by creating its component first and letting Into fill the
 * component's fields while the nodes are built. The loading screen lies in a stack over the
 * scrolling part and is switched through the static LoadingScreens.MainOn. The additive scene is
 * defined on the stage at the press of its button and loaded through MultiSceneManager.
 */
namespace Zuv.Scenes.Gallery;

/// <summary>The banner, the hold button, the toggle button, a loading screen and an additive scene.</summary>
public sealed class SwitchesPage : IGalleryPage
{
    private const string AdditiveScene = "Gallery overlay";

    public string Title => "Switches";
    public string Symbol => "hand";

    public SceneObject Build()
    {
        var screens = new LoadingScreens();
        var caption = new LoadingScript();
        // The panel is stored in screens.MainLoadingScreen and screens is attached to the same
        // node, so the component and what it switches live and die together.
        var loading = Stack(Dim(), DialogCard(Spinner(), Subheading().Centered().Into(out caption.LoadingText)).With(caption))
            .Panel(out screens.MainLoadingScreen!).With(screens);
        // The loading screen is the last child, so it covers the scroll.
        return Stack(
            Scroll(
                SlidingBanner(),
                HoldButton(),
                ToggleButton(),
                MenuButton("", "clock").Saying("Loading screen").OnClick(() =>
                {
                    LoadingScreens.MainOn = true;
                    // The delay runs on screens, which belongs to this page. The flag itself is
                    // static, so it reaches beyond the page.
                    screens.RunAfter(1.5f, () => LoadingScreens.MainOn = false);
                }),
                MenuButton("", "cube").Saying("Additive scene").OnClick(LoadOverlay)).Fill(),
            loading);
    }

    private static SceneObject SlidingBanner()
    {
        var banner = new Banner { value = Translations.Get("Gallery/HERON") };
        // The background is inset by 12 on top of the border box, which leaves a rim of 12 in the
        // border's colour.
        return Stack(
                banner.border = Box(Palette.Sun, Sizes.CardRadius),
                banner.background = Box(Palette.Forest, Sizes.ControlRadius).Fill(12),
                banner.content = Heading().Colored(Palette.White).Centered().Into(out banner.text))
            .Height(200).With(banner);
    }

    private static SceneObject HoldButton()
    {
        var hold = new HoldToTriggerButton { holdTime = 1 };
        var button = SecondaryButton().Saying("Hold me").Into(out Label label).With(hold);
        // The label changes from the OnHeld event of the component, not from an ordinary click.
        hold.OnHeld.Wire(() => label.Text = "Held!");
        return button;
    }

    private static SceneObject ToggleButton()
    {
        var toggle = new ButtonToggle_LR { useOwnColor = false };
        var track = Box(Palette.Line, Sizes.Round).Size(200, 100).Into(out toggle.sliderImage).Holding(
            Box(Palette.InkSoft, Sizes.Round).Size(76).At(Align.Left, 12).Into(out toggle.buttonFillImage_Left),
            Box(Palette.Success, Sizes.Round).Size(76).At(Align.Right, 12).Into(out toggle.buttonFillImage));
        // The whole row takes the tap, not just the track, and passes it to the toggle.
        return Row(Text().Saying("Toggle button").Bold().Wide(), track).Pad(Gap.Medium).Backed(Palette.White, Sizes.ControlRadius)
            .Shadowed().Tappable().OnClick(toggle.Toggle).With(toggle);
    }

    private static void LoadOverlay()
    {
        var manager = MultiSceneManager.Singleton!;
        // The scene is defined under its name before that name is loaded below. Its content comes
        // from a function, which also binds the close button to the manager's unload method.
        Stage.Define(AdditiveScene, () =>
        [
            ScreenCanvas("Overlay", Depth.Additive, LandscapeBackdrop(), Footer(
                PrimaryButton("Button/CLOSE").OnClick(manager.UnloadARRewardDioramaSceneAsync)).Dock(Align.Bottom)),
        ]);
        // The close button unloads the diorama scene, so the manager has to know this overlay by
        // that name.
        manager.ARRewardDioramaScene = AdditiveScene;
        manager.Run(manager.SceneUtility.LoadSceneAsync(AdditiveScene));
    }
}
