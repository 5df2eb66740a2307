/*
 * Makes one button for each value of ZUV_Modal_Type. A press builds sample data for that kind,
 * adds what the challenge kinds need and hands it to ZUVModalManager.
 */
namespace Zuv.Scenes.Gallery;

/// <summary>Opens a dialog of every kind.</summary>
public sealed class DialogsPage : IGalleryPage
{
    public string Title => "Dialog kinds";
    public string Symbol => "speech";

    public SceneObject Build() => Scroll(Grid(2, Sizes.Control, [.. Enum.GetValues<ZUV_Modal_Type>().Select(Opener)]));

    /// <summary>
    /// Fills all three button texts whatever the kind. ShellPage uses this too, so a change here
    /// also alters its stacked views.
    /// </summary>
    public static ZUVModalData Sample(ZUV_Modal_Type kind) => new(Translations.Get("Gallery/HERON"), Translations.Get("Gallery/HERON_SHORT"))
    {
        type = kind,
        leftText = Translations.Get("Button/STAY"),
        middleText = Translations.Get("Button/SKIP"),
        rightText = Translations.Get("Button/TEXT_CONTINUE"),
    };

    /// <summary>
    /// Post_Challenge_No_Text reads "Post Challenge No Text", while the node's name uses the enum's
    /// number.
    /// </summary>
    private static SceneObject Opener(ZUV_Modal_Type kind) =>
        OutlineButton().Saying(kind.ToString().Replace('_', ' ')).Sized(34).Named($"Kind{(int)kind}").OnClick(() => Open(kind));

    private static void Open(ZUV_Modal_Type kind)
    {
        var data = Sample(kind);
        if (kind is ZUV_Modal_Type.Pre_Challenge or ZUV_Modal_Type.Post_Challenge or ZUV_Modal_Type.Post_Challenge_No_Text)
            (data.points, data.rewardText, data.challengeDesc) = ("x 3", Translations.Get("REWARD"), "Detective");
        // Replaces the short message that Sample passed to the constructor.
        if (kind == ZUV_Modal_Type.Pre_Challenge)
            data.message = Translations.Get("Gallery/HERON_LONG");
        ZUVModalManager.Show(data);
    }
}
