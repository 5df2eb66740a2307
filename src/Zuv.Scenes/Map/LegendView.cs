/*
 * Builds the map's legend as a layer of two panels, a shade and a card, whose animators are stored
 * apart in `parts.Legend`. The rows come first: samples drawn by `Sample` and `Marked`, then one
 * line for each kind of challenge. When the card is done, the labels of the rows are gathered for
 * the narration button. The shade and the close button both call `HideChallengeInfo`.
 */
using Zuv.Scenes.Challenges;

namespace Zuv.Scenes.Map;

/// <summary>The map's legend: what each look of a marker means, and the colour of each kind of challenge.</summary>
public static class LegendView
{
    private const string FoundIcon = "text-fifty-fifty";
    /// <summary>
    /// Shared by the found sample, the done and started samples and the text kind, so a change here
    /// recolours them all.
    /// </summary>
    private static readonly Color Found = Color.Hex(0x1E9463);

    public static SceneObject Build(MissionMapParts parts)
    {
        var legend = parts.Legend;
        var shade = Dim().Named("Legend shade").Tappable().OnClick(legend.HideChallengeInfo).Panel(out legend.ModalBackgroundAnimator!);
        var rows = Column(
                Row(Sample(Palette.SunPale, "question", Palette.Ink, MarkerColors.Partial), Text("Message/LEGEND_UNFOUND").Wide()),
                Divider(),
                Row(Sample(Found, FoundIcon, Palette.White), Text("Message/LEGEND_FOUND").Wide()),
                Divider(),
                Row(Marked(done: true), Text("Message/LEGEND_COMPLETED").Wide()),
                Divider(),
                Row(Marked(done: false), Text("Message/LEGEND_PARTIAL").Wide()),
                Divider(),
                Row(Sample(Color.Hex(0x2091B3), "grid", Palette.White).Holding(Caption().Saying("3").Bold().Colored(Palette.White)
                        .Centered().Fill().Into(out SceneObject count)), Text("Message/LEGEND_CLUSTER").Wide()),
                Divider(),
                Subheading("Title/LEGEND_KINDS"),
                Kind(Found, "Label/LEGEND_TEXT"),
                Kind(Color.Hex(0x1250E3), "Label/LEGEND_PICTURE"),
                Kind(Color.Hex(0x771D69), "Label/LEGEND_SOUND"),
                Kind(Color.Hex(0x7E57C2), "Label/LEGEND_RESPONSE"),
                Kind(Color.Hex(0xE90404), "Label/LEGEND_AR"))
            .Spaced(Gap.Small).Into(out legend.scrollViewContent);
        // The speaker comes back with the button, but its texts can be set only from the finished
        // rows, further down.
        var narration = ChallengeFrame.NarrationButton(EChallengeListType.None, out _, out var speaker);
        legend.ttsParent = narration;
        var card = DialogCard(
                Row(Heading("Title/LEGEND").Wide().Into(out legend.title), narration,
                    CloseButton().Named("Close legend").OnClick(legend.HideChallengeInfo).With(new BackKey())).Centered(),
                Scroll(rows).UpTo(1200).Panel(out legend.ScrollviewAnimator!))
            .Named("Legend");

        // The sample cluster's number is part of a picture, and is not read out.
        speaker.ttsText = [.. rows.FindAllInChildren<Label>(includeInactive: true).Select(label => label.Object).Where(text => text != count)];
        // The heading lies in the card, not in the rows, so the search above does not find it.
        // Index 0 puts it first in the list. `legend.title` is filled while the card is built, so
        // this has to stay after it.
        speaker.ttsText.Insert(0, legend.title!.Object);
        var panel = Stack(card).Named("Legend card").Panel(out legend.ChallengeInfoAnimator!, Motion.Pop);
        return Stack(shade, panel).Named("Legend layer").With(legend);
    }

    /// <summary>
    /// With a rim colour the border is 8 wide in that colour, as for the unfound sample; without
    /// one it is white and 6 wide.
    /// </summary>
    private static SceneObject Sample(Color tint, string icon, Color ink, Color? rim = null)
    {
        var disc = Box(tint, Sizes.Round).Size(104).Holding(Icon(icon, ink, 56));
        return rim is { } ring ? disc.Bordered(ring, 8) : disc.Bordered(Palette.White, 6);
    }

    /// <summary>A found marker with the sign that the map gives it once its challenge was done, or only started.</summary>
    private static SceneObject Marked(bool done)
    {
        // At size 52 the tick's disc is 52 * 5 / 7, about 37, which leaves some 7 of the ring on
        // each side. For a challenge only started, the disc goes off with its tick, and the ring
        // is recoloured.
        var sign = MapMarkers.Sign(52, out var ring, out var tick).Named("Sign").At(Align.TopRight, -8, -8);
        if (!done)
            (ring.Color, tick.Object.Active) = (MarkerColors.Partial, false);
        // Takes the fading from `MarkerBase`, so that the sample follows that constant when it
        // changes.
        return Stack(Sample(Found, FoundIcon, Palette.White.WithAlpha(MarkerBase.FadedIcon)), sign).Size(104);
    }

    private static SceneObject Kind(Color tint, string term) =>
        Row(Box(tint, Sizes.Round).Size(52).Bordered(Palette.White, 4).Shadowed(), Text(term).Wide()).Centered();
}
