namespace Zuv.Game.Challenges;

/// <summary>What the sides of a two-choice row share: a button, a border with its two looks, and the two marks.</summary>
public abstract class UI_ChallengeWhosBestSide
{
    public Button? button;
    public Picture? border;
    public Picture? correctIcon;
    public Picture? wrongIcon;
    public Sprite? plainBorder;
    public Sprite? highlightBorder;
}

/// <summary>A picture side of a two-choice row.</summary>
public sealed class UI_ChallengeWhosBestImageView : UI_ChallengeWhosBestSide
{
    public Picture? image;
}

/// <summary>A text side of a two-choice row.</summary>
public sealed class UI_ChallengeWhosBestTextView : UI_ChallengeWhosBestSide
{
    public Label? text;
}
