/*
 * Builds the compass popup, a card over a shade, and stores its title, text and button in
 * `UI_CompassCalibration`. The panel starts on, and the shade has no click handler, so the button
 * is the only control laid out here.
 */
namespace Zuv.Scenes.Map;

/// <summary>How to wave the phone so that its compass finds north again.</summary>
public static class CompassCalibrationView
{
    public static SceneObject Build()
    {
        var popup = new UI_CompassCalibration();
        // The one button fills two fields, `doneBtn` and `tapToContinueText`.
        var card = DialogCard(
                Heading("Title/COMPASS_CALIBRATION").Centered().Into(out popup.title),
                Stack(IconDisc("compass", Palette.Mint, 260), IconDisc("phone", Palette.Sun, 120).At(Align.BottomRight))
                    .Size(320, 300),
                Text("Message/COMPASS_CALIBRATION").Centered().Into(out popup.infoText),
                PrimaryButton("Button/TAP_TO_CONTINUE").Into(out popup.doneBtn).Into(out popup.tapToContinueText))
            .Spaced(Gap.Large);
        return Stack(Dim(), card).Named("Compass calibration").Panel(out _, Motion.Pop, on: true).With(popup);
    }
}
