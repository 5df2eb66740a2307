/*
 * Builds a gallery page of cards that try out the torch, microphone, view capture, AR status and a
 * tutorial scanner. Build makes a fresh component whose Tree lays out the cards and fills the
 * label and picture fields through Into, so those fields are set before OnStart and OnUpdate use
 * them. OnStart asks for the microphone and starts the delayed status text, OnUpdate moves the
 * loudness bar, and the buttons run Render and PretendScan.
 */
using System.Collections;
using System.Globalization;

namespace Zuv.Scenes.Ar;

/// <summary>The phone's devices that no road of the game reaches: torch, microphone, renders, AR status and the pretend scan.</summary>
public sealed class DevicesPage : Component, IGalleryPage
{
    private readonly Flash _flash = new();
    private Picture _loudness = null!;
    private Label _status = null!;
    private Label _saved = null!;
    private Label _scan = null!;

    public string Title => "Camera and devices";
    public string Symbol => "torch";

    public SceneObject Build() => new DevicesPage().Tree();

    /// <summary>A page of its own on each visit, since the last one went with its object.</summary>
    private SceneObject Tree() => Node("Devices", this, new ArUtility(), new MicInput()).Holding(Scroll(
        Card(
            Subheading().Saying("Torch"),
            Row(RoundButton("torch", Palette.Sun).Named("Torch").Into(out _flash.flashButton), Text().Wide().Into(out _flash.infoText))
                .Spaced(Gap.Medium).Centered()).With(_flash),
        Card(Subheading().Saying("Microphone"), ProgressBar(out _loudness)).Spaced(Gap.Medium),
        Card(Subheading().Saying("Picture of the view"), OutlineButton("", "camera").Saying("Save a picture").OnClick(Render),
            Caption().Into(out _saved)).Spaced(Gap.Medium),
        Card(Subheading().Saying("AR and gyroscope"), Text().Into(out _status)).Spaced(Gap.Medium),
        Card(Subheading().Saying("Pretend scan"), OutlineButton("", "qr").Saying("Start the tutorial scan").OnClick(PretendScan),
            Caption().Into(out _scan)).Spaced(Gap.Medium)).Spaced(Gap.Large));

    protected override void OnStart()
    {
        Runtime.FindDevice<IPermissions>()?.Request(PermissionNames.RecordAudio).Forget();
        Run(ShowStatus());
    }

    /// <summary>
    /// The square root lifts quiet sounds, and the clamp keeps the bar within its range: a loudness
    /// of 0.04 fills 0.4 of it, and 0.25 or more fills it whole.
    /// </summary>
    protected override void OnUpdate() => _loudness.Fill = Math.Clamp(MathF.Sqrt(MicInput.MicLoudness) * 2, 0, 1);

    /// <summary>
    /// Leaving the page must not leave the torch burning.
    /// </summary>
    protected override void OnDestroy() => _flash.TurnOffFlashLight();

    private IEnumerator ShowStatus()
    {
        yield return Wait.Seconds(2);
        var status = ArUtility.GetARStatus();
        _status.Text = $"{status.ARFrameworkMessage}\n{status.GyroscopeMessage}";
    }

    private void Render()
    {
        // With no camera about, one is made under this page's object. It was added last, so it is
        // the last child, and it goes when the page does.
        var camera = Camera.All.FirstOrDefault() ?? Object.Holding(new SceneObject("Render Camera", new Camera { ClearColor = Palette.Sky }))
            .Children[^1].Get<Camera>()!;
        Run(CameraRenderUtil.TakeRender(camera, new Rect(0, 0, Display.Width, Display.Height), CameraRenderUtil.DEFAULT,
            (file, picture) =>
            {
                _saved.Text = string.Format(CultureInfo.InvariantCulture, "{0} ({1} x {2})", Path.GetFileName(file), picture.Width, picture.Height);
                // The picture's size has been read by now and the label keeps just text, so the
                // picture can be freed.
                picture.DestroyNow();
            }));
    }

    private void PretendScan()
    {
        // The callbacks and the trigger group are set before the panel is spawned, and Into fills
        // the scanner's view fields while the panel is built, so the scanner is complete when it
        // enters the stage.
        var scanner = new Tutorial_QRScanner
        {
            OnRevealCallback = group => _scan.Text = $"Revealed the group of trigger {group?.Id}",
            OnCloseCallback = () => _scan.Text = "Closed",
        };
        scanner.SetQRGroup(new TriggerResponse { Id = 21, Type = "QR" });
        var panel = Stack(
            Box(Palette.Forest).Fill().Into(out scanner.background),
            Box(Palette.Paper, Sizes.CardRadius).Fill(new Edges(Gap.Huge, 300)).Into(out scanner.foreground),
            Icon("qr", Palette.Ink, 480).Into(out scanner.qrPost),
            Hero().Saying("0 %").Dock(Align.Bottom, new Edges(0, 420)).Into(out scanner.progressText)).With(scanner);
        Stage.Spawn(panel.Named("Tutorial scanner"), ZUVPopupManager.Instance?.targetTransform);
    }
}
