namespace Zuv.Scenes.Challenges;

/// <summary>What the quiz and response screens share: the grounds of their answer cards, and the marks on them.</summary>
internal static class ScreenParts
{
    public static Sprite PlainFrame => Framed("frames/answer");
    public static Sprite ChosenFrame => Framed("frames/answer-chosen");
    public static Sprite RightFrame => Framed("frames/answer-right");

    /// <summary>A tick or a cross on a disc, for the corner of an answer; hidden until the quiz shows it.</summary>
    public static SceneObject Mark(bool right) =>
        IconDisc(right ? "check" : "close", right ? Palette.Success : Palette.Danger, 84).Named(right ? "Right" : "Wrong")
            .Bordered(Palette.White, 6).At(Align.TopRight, -14, -14).Inactive();

    /// <summary>The answer card's ground: a rounded frame that the quiz swaps for its chosen or right look.</summary>
    public static Picture Ground() => new() { Sprite = PlainFrame, Fit = PictureFit.Sliced };

    private static Sprite Framed(string name)
    {
        var sprite = Sprite.Load(name);
        sprite.Slices = new Edges(52);
        return sprite;
    }
}
