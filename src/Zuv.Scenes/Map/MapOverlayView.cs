/*
 * Lays out the controls over the map in one container that carries `parts.Overlay`: title band,
 * warning, tally, locate button, preview buttons and agent helper. Labels and buttons that change
 * later are stored in the overlay's fields. Taps go to the other components in `parts` or switch
 * on one of the mission's `panels`, so both must exist before `Build` is called.
 */
using Zuv.Scenes.Missions;

namespace Zuv.Scenes.Map;

/// <summary>What lies over the map: its title band, the warning off the map, the agent helper and the locate button.</summary>
public static class MapOverlayView
{
    public static SceneObject Build(MissionMapParts parts, MissionMapPanels panels)
    {
        var overlay = parts.Overlay;
        var title = Column(
                Subheading().OneLine().Into(out overlay.missionTitle),
                Caption().Colored(Palette.InkSoft).OneLine().Into(out overlay.infoTitleBar))
            .Named("Mission title").Spaced(2).Wide().Backed(Color.Clear).Tappable().OnClick(() => panels.InfoPanel.On = true);
        // The info button has two handlers, the overlay's own and the one that opens the legend.
        // `MissionMapScene` builds the side menu after this view, so the menu button reads
        // `SidebarAnimator` only when tapped; read here, it could still be null.
        var band = Row(
                GameBackButton(),
                title,
                RoundButton("info", size: Sizes.Tap).Into(out overlay.infoButton)
                    .OnClick(overlay.OnMapInfoClicked).OnClick(parts.Legend.ShowChallengeInfo),
                RoundButton("menu", size: Sizes.Tap).OnClick(() => parts.SideMenu.SidebarAnimator!.On = true))
            .Named("Title band").Pad(Gap.Medium, Gap.Small).Spaced(Gap.Medium).Centered()
            .Backed(Palette.Paper, Sizes.CardRadius).Shadowed(Palette.FloatingShadow).Dock(Align.Top, new Edges(Gap.Medium, Gap.Medium));
        (overlay.InfoTitleBarLocalization, overlay.InfoTitleBarVirtualTourLocalization) = ("Label/MAP_INFO_BAR", "Label/MAP_INFO_BAR_TOUR");
        // The top edge of 240 starts the warning lower than the title band, and the notice itself
        // takes no taps. Its animator goes to the overlay, which can then bring it in from the
        // top.
        var warning = Stack(Notice("Message/OUT_OF_BOUNDS_WARNING", "warning", Palette.DangerPale).Untappable())
            .Named("Off the map").Height(200).Dock(Align.Top, new Edges(Gap.Medium, 240, Gap.Medium, 0))
            .Panel(out overlay.OutOfBoundsWarning!, Motion.FromTop);
        var locate = RoundButton("locate").Named("Locate").OnClick(() => parts.Map.HandleLocateMe())
            .At(Align.BottomRight, Gap.Large, Gap.Large);
        // Kept in a field as well as placed below, so the overlay can switch on the same object,
        // which starts inactive.
        overlay.previewModeToggles = PreviewToggles(parts).Inactive();
        // The helper comes last, as a shade is put before its card elsewhere: later children lie
        // on top, so the helper's shade covers the band, the tally and the buttons.
        return Safe(band, warning, Tally(panels), locate, overlay.previewModeToggles, AgentHelperView.Build(parts))
            .Named("Overlay").With(overlay);
    }

    /// <summary>The challenges done and the points earned; a tap opens the mission's statistics.</summary>
    private static SceneObject Tally(MissionMapPanels panels)
    {
        // The two animators are copied here, not looked up on the tap, so the statistics panel has
        // to be built before the overlay.
        var tally = new MissionStatsIconController
        {
            MissionStatsAnimator = panels.StatisticsPanel,
            ModalBackgroundAnimator = panels.StatisticsBackground,
        };
        // The controller is put on the row that is tapped, and the row's two texts, challenges
        // done and points, are its fields to fill.
        return Row(
                Icon("check", Palette.Forest, 52),
                Subheading().OneLine().Into(out tally.numOfChallengesCompletedTxt),
                Art("rewards/coin", 64),
                Subheading().OneLine().Into(out tally.pointsText))
            .Named("Tally").Pad(36, 16).Spaced(14).Centered().Backed(Palette.Paper, Sizes.Round).Shadowed(Palette.FloatingShadow).Snug()
            .Tappable().Into(out tally.MissionStatsIconButton).OnClick(tally.OnMissionStatsClicked)
            .At(Align.Bottom, 0, Gap.Large + 14).With(tally);
    }

    /// <summary>The tester's buttons, shown only in preview mode.</summary>
    private static SceneObject PreviewToggles(MissionMapParts parts) =>
        Column(
                SecondaryButton("Button/PREVIEW_REVEAL_ALL", "eye").OnClick(parts.RevealSet.ToggleHiddenMapObjects),
                SecondaryButton("Button/PREVIEW_COMPLETE_ALL", "check").OnClick(parts.RevealSet.CompleteAllChallengeButton_Clicked))
            .Named("Preview").Spaced(Gap.Small).Snug().Dock(Align.Left, new Edges(Gap.Medium, 0, 0, 0)).With(parts.RevealSet);
}
