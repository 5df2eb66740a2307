/*
 * Builds a gallery page with two cards, one that plays the interface sounds and one that records
 * and plays a voice. Each card's builder creates its component first, fills the component's fields
 * with the controls as it lays them out, and then attaches it to the card beside an audio source.
 * Both sources go through the same mixer group. The sound buttons are not laid out here: the board
 * gets a template for them and an empty grid.
 */
namespace Zuv.Scenes.Challenges;

/// <summary>The sound board, with every interface sound, and the voice recorder.</summary>
public sealed class SoundBoardPage : IGalleryPage
{
    private const float RecorderButton = 200;
    /// <summary>
    /// Wider than the button by 48, which leaves 24 of the ring showing on each side of a centred
    /// button.
    /// </summary>
    private const float Ring = 248;

    public string Title => "Title/SOUND_BOARD";
    public string Symbol => "music";
    public int Order => 41;

    public SceneObject Build() => Scroll(Board(), Recorder());

    private static SceneObject Board()
    {
        // The clip list may hold nulls, as its element type allows, so code that reads it must
        // expect gaps.
        var board = new UI_SoundBoard
        {
            soundItemTemplate = new Template(SoundButton),
            audioList = InterfaceSounds.Load(),
        };
        var toggle = new ButtonToggle_LR { useOwnColor = false };
        // Both knobs are made here, one at each end, and handed to the toggle. An inset of 12
        // matches the space above and below a knob: (100 - 76) / 2.
        var track = Box(Palette.Line, Sizes.Round).Size(200, 100).Into(out toggle.sliderImage).Holding(
            Box(Palette.InkSoft, Sizes.Round).Size(76).At(Align.Left, 12).Into(out toggle.buttonFillImage_Left),
            Box(Palette.Success, Sizes.Round).Size(76).At(Align.Right, 12).Into(out toggle.buttonFillImage));
        board.repeatButtonToggle = toggle;
        // The whole repeat row takes the tap, label included, so the track needs no button of its
        // own.
        return Card(
                Heading("Title/SOUND_BOARD"),
                Labeled("Label/VOLUME", Slider(value: 1).Into(out board.volumeSlider)),
                Labeled("Label/PITCH", Slider(value: 0.5f).Into(out board.pitchSlider)),
                Row(Text("Label/REPEAT").Bold().Wide().Into(out board.repeatLabel), track).Named("Repeat")
                    .Tappable().OnClick(toggle.Toggle).With(toggle),
                Grid(2, Sizes.Control).Named("Sounds").Into(out board.scrollContent))
            .Named("Sound board").With(board, new AudioSource { Group = GameAudio.Mixer["sfxVol"] });
    }

    /// <summary>
    /// Runs once per button made from the template, so each one gets its own view, with its button,
    /// picture and text filled in. The disabled colour equals the box's own white, so a disabled
    /// button does not change its ground.
    /// </summary>
    private static SceneObject SoundButton()
    {
        var view = new UI_SoundView();
        return Box(Palette.White, Sizes.ControlRadius).Bordered(Palette.Line, 4).Tappable()
            .Set<Button>(button => button.Colors = new StateColors { Highlighted = Palette.Mint, Pressed = Palette.SunPale, Disabled = Palette.White })
            .Into(out view.button)
            .Set<Picture>(picture => view.image = picture)
            .Holding(Text().Bold().Centered().OneLine().Fill(new Edges(Gap.Small, 0)).Into(out view.text))
            .With(view);
    }

    private static SceneObject Recorder()
    {
        // The recorder must exist before the rows below, because their controls are written
        // straight into its fields.
        var recorder = new UI_Recorder { playIcon = Sprite.Load("icons/play"), pauseIcon = Sprite.Load("icons/pause") };
        var record = RingedButton("record", Palette.Danger, out recorder.recordBtn, out recorder.recordFill);
        var play = RingedButton("play", Palette.Forest, out recorder.playBtn, out recorder.playFill);
        // Deleting has no progress to show, so this button stands without a ring.
        var delete = RoundButton("trash", Palette.White, Sizes.Control).Into(out recorder.deleteBtn);
        return Card(
                Heading("Title/RECORDER"),
                Text("Message/RECORDER_HINT"),
                Row(record, play, delete).Centered().Spaced(Gap.Large),
                Labeled("Label/VOLUME", Slider().Into(out recorder.volumeSlider)),
                Labeled("Label/PITCH", Slider().Into(out recorder.pitchSlider)))
            .Named("Recorder").With(recorder, new AudioSource { Group = GameAudio.Mixer["sfxVol"] });
    }

    /// <summary>A round button inside a ring that fills as it records or plays.</summary>
    private static SceneObject RingedButton(string icon, Color color, out Button button, out Picture fill) => Stack(
            Box(Palette.Sun, Sizes.Round).Size(Ring).Set<Picture>(picture => picture.FillDirection = FillDirection.Clockwise)
                .Into(out fill),
            RoundButton(icon, color, RecorderButton).Into(out button))
        .Named("Ring").Size(Ring);
}
