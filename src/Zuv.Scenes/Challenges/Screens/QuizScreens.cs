/*
 * Ties each template path to the method that builds its screen. Define hands over the methods
 * themselves rather than finished scenes, and must run before a challenge asks for one of these
 * paths. A path has to match the one asked for exactly, spaces and the uneven naming included.
 */
namespace Zuv.Scenes.Challenges;

/// <summary>Names the templates of the quiz and player-response screens by the paths that the challenge types load.</summary>
public static class QuizScreens
{
    public static void Define()
    {
        Template.Define("Challenges/UI_SoundMatcherChallenge", SoundMatcherScreen.Build);
        Template.Define("Challenges/UI_ColorPickerChallenge", ColorPickerScreen.Build);
        Template.Define("Challenges/UI_Detective", DetectiveScreen.Build);
        Template.Define("Challenges/Image 5050 Variant", FiftyFiftyScreens.Pictures);
        Template.Define("Challenges/Image Checklist Variant", ChecklistScreens.Pictures);
        Template.Define("Challenges/Text 5050 Variant", FiftyFiftyScreens.Text);
        Template.Define("Challenges/Text Checklist Variant", ChecklistScreens.Text);
        Template.Define("Challenges/Text Player Response Challenge", ResponseScreens.Typed);
        Template.Define("Challenges/UI_PhotoPlayerResponseCapture", ResponseScreens.Photo);
    }
}
