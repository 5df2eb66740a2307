/*
 * Builds a popup in which a phone icon traces a figure eight over a mint ground, between a heading
 * and a message with one button. Dim goes first in the stack so that it lies behind the card.
 */
namespace Zuv.Scenes.Location;

/// <summary>The popup that shows how to wave the phone so that its compass finds north again.</summary>
public static class CompassCalibrationTemplate
{
    public static SceneObject Build()
    {
        // Created before the card so that the Into calls can fill its fields; With attaches it
        // only once they are set.
        var popup = new UI_CompassCalibration();
        var card = DialogCard(
            Heading("Title/COMPASS_CALIBRATION").Centered().Into(out popup.title),
            Stack(
                Box(Palette.Mint, 150).Size(560, 300),
                Stack(Icon("phone", Palette.Forest, 150)).Size(150).With(new FigureEight { Width = 360 })).Height(340),
            Text("Message/COMPASS_CALIBRATION").Centered().Into(out popup.infoText),
            PrimaryButton("Button/TAP_TO_CONTINUE").Into(out popup.tapToContinueText).Into(out popup.doneBtn));
        return Stack(Dim(), card).Named("Compass calibration").Panel(out _, on: true).With(popup);
    }
}
