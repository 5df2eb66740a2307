namespace Zuv.Scenes.Challenges;

/// <summary>What the quiz and response screens share: the grounds of their answer cards, and the marks on them.</summary>
internal static class ScreenParts
{
    public static Sprite PlainFrame => Framed("frames/answer");
    public static Sprite ChosenFrame => Framed("frames/answer-chosen");
    public static Sprite RightFrame => Framed("frames/answer-right");

    /// <summary>
    /// An answer card with a tick and a cross for its corner, hidden until the quiz shows one. They lie beside the card, so
    /// that a card that pales once it is decided leaves its mark clear.
    /// </summary>
    public static SceneObject Marked(SceneObject card, out Picture right, out Picture wrong, Align corner = Align.TopRight) =>
        Stack(card, Mark("check", Palette.Success, corner).Into(out right), Mark("close", Palette.Danger, corner).Into(out wrong))
            .Named(card.Name);

    private static SceneObject Mark(string icon, Color color, Align corner) =>
        IconDisc(icon, color, 84).Named(icon == "check" ? "Right" : "Wrong").Bordered(Palette.White, 6)
            .At(corner, corner == Align.TopRight ? -14 : Gap.Medium, corner == Align.TopRight ? -14 : 0).Inactive();

    /// <summary>
    /// An answer's picture, inset in its card, and a picture sign in its place while it has none: while it downloads, or
    /// for good when it is gone, so that the card never looks empty.
    /// </summary>
    public static SceneObject AnswerPicture(float inset, out Picture? picture)
    {
        var shown = new Picture { Fit = PictureFit.Contain, TakesTaps = false };
        var sign = Icon("picture", Palette.Leaf, 120).Untappable();
        picture = shown;
        return Stack(Node("Picture", shown).Fill(), sign).Named("Answer picture").Fill(new Edges(inset))
            .With(new Script { Updates = () => sign.Active = shown.Texture is null });
    }

    /// <summary>The answer card's ground: a rounded frame that the quiz swaps for its chosen or right look.</summary>
    public static Picture Ground() => new() { Sprite = PlainFrame, Fit = PictureFit.Sliced };

    private static Sprite Framed(string name)
    {
        var sprite = Sprite.Load(name);
        sprite.Slices = new Edges(52);
        return sprite;
    }
}
