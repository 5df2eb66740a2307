/*
 * Checks theming and small visual effects by showing controls, stepping time and comparing
 * colours, positions and angles. The theme tests look at what is recoloured and what is left
 * alone. The effect tests let a known time pass and compare with values worked out from the speed,
 * so they depend on the fixed length of a step.
 */
namespace Zuv.Tests;

public class ThemeAndEffectTests : ControlTest
{
    private static readonly Rect Small = new(0, 0, 100, 100);

    [Fact]
    public void AThemeKeepsAlphasSkipsTheDestroyedAndLeavesAClickedButtonVisible()
    {
        var theme = ColorUtil.GenerateDefaultTheme();
        // This picture is listed both as a normal and as a wrong image. The wrong colour has to
        // win, while the picture's own alpha of 0.25 survives.
        var (gone, twice) = (Block(Small).Require<Picture>(), new Picture { Alpha = 0.25f });
        var button = new Button { Colors = new() { Normal = Color.White.WithAlpha(0.5f) } };
        var control = new ColorControl { currentTheme = theme, listOfImagesToColor1 = [null, gone, twice], listOfButtonsToColor = [button] };
        control.listOfWrongImagesToColor.Add(twice);
        // Destroyed before the control is shown, so the theme meets a dead entry as well as a null
        // one and must pass over both.
        gone.Object.DestroyNow();
        Show(Block(Small, button, control));
        Assert.Equal((Color.White, theme.Wrong.WithAlpha(0.25f)), (gone.Color, twice.Color));
        Assert.Equal(theme.ButtonNormal.WithAlpha(0.5f), button.Target!.Tint);

        Tap(button);
        // Moving the pointer away leaves the button selected and not hovered. In that state it
        // takes the theme's normal colour without the halved alpha.
        Touches.Move(new(900, 900));
        Step();
        Assert.Equal((ControlState.Selected, theme.ButtonNormal), (button.State, button.Target.Tint));

        twice.Color = Color.Black;
        // Setting the theme that is already current must not repaint, so the black put on by hand
        // stays.
        control.SetTheme(theme);
        Assert.Equal(Color.Black, twice.Color);
    }

    [Fact]
    public void TheGraphicsSettingsBuildARowWhoseSwitchAnnouncesAChange()
    {
        var (theme, changes) = (new Theme { DisplayName = "Clear colours", Highlight = Color.Black }, 0);
        ThemeControl.StartListening(() => changes++);
        var row = new ThemeSelectView { nameText = new Label() };
        // The template hands out the row created above, which lets the test inspect the very row
        // that the settings build.
        var settings = new GraphicsSettings { themeTemplate = new(() => Block(Small, row.nameText, row)) };
        Show(Block(Small, settings, new ThemeControl { AvailableThemes = new() { colorBlindTheme = theme } }));
        Assert.Equal(("Clear colours", Color.White), (row.nameText.Text, row.nameText.Color));
        row.Toggle(toggleOn: true, fromView: false);
        Assert.Equal((1, Color.Black), (changes, row.nameText.Color));
    }

    /// <summary>
    /// A life of 0 stands for the default of 2 seconds; any other value is used as given.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(0.5f, 0.5f)]
    public void AFloatingTextLastsItsLife(float life, float seconds)
    {
        var effect = new TextEffect();
        var text = Block(Small, new Label(), effect);
        effect.Initilize("+5", life, new Vector3(0, 100, 0));
        Show(text);
        StepSeconds(seconds - 0.1f);
        Assert.True(text.Exists());
        // Measured 0.1 seconds before the end, at 100 units a second from a start of 50: 50 + 100
        // * (seconds - 0.1) equals 40 + 100 * seconds, so 90 for half a second.
        Assert.Equal(40 + (100 * seconds), text.Rect.Offset.Y, 4f);
        StepSeconds(0.2f);
        Assert.False(text.Exists());
    }

    /// <summary>
    /// The signs say on which side of the target the arrow rests: towards the middle of the screen,
    /// and left and below when the target is exactly there.
    /// </summary>
    [Theory]
    [InlineData(540, 960, -1, -1)]
    [InlineData(100, 1500, 1, -1)]
    [InlineData(900, 200, -1, 1)]
    public void TheArrowSettlesOnTheInnerSideOfItsTargetAndGoesWithIt(float x, float y, int sideX, int sideY)
    {
        var target = Block(new(x, y, 0, 0));
        var arrow = new FlashlightArrow { targetObject = target, lerpSpeed = 3000 };
        Show(target, Block(Small, arrow));
        arrow.SetOffset(100);
        StepSeconds(3);
        var away = arrow.Transform.Position - target.Transform.Position;
        // The expected distance is the offset just set: 52.53 and 85.09 are the sides of a right
        // triangle whose long side is 100.
        Assert.True(Vector3.Distance(away, new(52.53f * sideX, 85.09f * sideY, 0)) < 0.1f);
        Assert.True(Maths.Angle(arrow.Transform.Up, -away) < 1);
        target.DestroyNow();
        Step();
        Assert.False(arrow.Exists());
    }

    [Fact]
    public void SpinnersAndTheSwayingPhoneKeepTheirTimes()
    {
        var (hexagon, phone) = (Spawn(new MenuHexSpinner { toggle = true }), Spawn(new DeviceRotation()));
        var wheel = Spawn(new RotatingImage { rotationsPerSeconds = 0.1f, rotateClockwise = true });
        Step(120);
        Assert.Equal(60, hexagon.Transform.LocalAngles.Z, 0.1f);
        // 120 steps are 2 seconds, in which 0.1 turns a second make 72 degrees; clockwise lowers
        // the angle, so 360 - 72 = 288.
        Assert.Equal(288, wheel.Transform.LocalAngles.Z, 0.1f);
        Step(32);
        Assert.Equal(315, phone.Transform.LocalAngles.Z, 4f);
        Step(100);
        Assert.Equal(120, hexagon.Transform.LocalAngles.Z, 0.1f);
    }

    [Fact]
    public void BarsThatWereStartedTwiceStillComeToRest()
    {
        var bar = new Template(() => Block(Small, new VerticalBarAnimation()));
        var group = Spawn(new CategoryGroupAnimation { numOfVerticalBars = 3, verticalBarTemplate = bar });
        Step(10);
        // Starts the bars again after they have had ten steps to run. One stop must then halt them
        // all, since a bar still moving would not settle at 0.5.
        group.StartAnimations();
        group.StopAnimations();
        StepSeconds(2);
        Assert.Equal([0.5f, 0.5f, 0.5f], group.Object.Children.Select(each => each.Transform.LocalScale.Y));
    }

    [Fact]
    public void AQuadShowsItsPartOfTheTexture()
    {
        var view = Spawn(new MeshView(new Mesh { Vertices = new Vector3[4] }, new Material { MainTexture = new Texture(512, 256) }));
        // The edges are in pixels of a 512 by 256 texture, so 256 / 512 and 128 / 256 both give
        // 0.5. The edges left unset stay at 0.
        view.Object.Add(new CustomUVFitter { right = 256, top = 128 });
        Step();
        Assert.Equal([new(0, 0), new(0.5f, 0), new(0, 0.5f), new Vector2(0.5f, 0.5f)], view.Mesh!.Uvs);
    }
}
