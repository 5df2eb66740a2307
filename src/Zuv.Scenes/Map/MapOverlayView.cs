namespace Zuv.Scenes.Map;

/// <summary>What lies over the map: its title band, the warning off the map, the agent helper and the locate button.</summary>
public static class MapOverlayView
{
    public static SceneObject Build(MissionMapParts parts)
    {
        var overlay = parts.Overlay;
        var band = Row(
                RoundButton("menu", size: Sizes.Tap).OnClick(() => parts.SideMenu.SidebarAnimator!.On = true),
                Column(
                        Subheading().OneLine().Into(out overlay.missionTitle),
                        Caption().Colored(Palette.InkSoft).OneLine().Into(out overlay.infoTitleBar))
                    .Spaced(2).Wide(),
                RoundButton("info", size: Sizes.Tap).Into(out overlay.infoButton)
                    .OnClick(overlay.OnMapInfoClicked).OnClick(parts.Legend.ShowChallengeInfo))
            .Named("Title band").Pad(Gap.Medium, Gap.Small).Spaced(Gap.Medium).Centered()
            .Backed(Palette.Paper, Sizes.CardRadius).Shadowed(Palette.FloatingShadow).Dock(Align.Top, new Edges(Gap.Medium, Gap.Medium));
        overlay.InfoTitleBarLocalization = "Label/MAP_INFO_BAR";
        var warning = Stack(Notice("Message/OUT_OF_BOUNDS_WARNING", "warning", Palette.DangerPale).Untappable())
            .Named("Off the map").Height(200).Dock(Align.Top, new Edges(Gap.Medium, 240, Gap.Medium, 0))
            .Panel(out overlay.OutOfBoundsWarning!, Motion.FromTop);
        var locate = RoundButton("locate").Named("Locate").OnClick(() => parts.Map.HandleLocateMe())
            .At(Align.BottomRight, Gap.Large, Gap.Large);
        overlay.previewModeToggles = PreviewToggles(parts).Inactive();
        return Safe(band, warning, AgentHelperView.Build(parts), locate, overlay.previewModeToggles).Named("Overlay").With(overlay);
    }

    /// <summary>The tester's buttons, shown only in preview mode.</summary>
    private static SceneObject PreviewToggles(MissionMapParts parts) =>
        Column(
                SecondaryButton("Button/PREVIEW_REVEAL_ALL", "eye").OnClick(parts.RevealSet.ToggleHiddenMapObjects),
                SecondaryButton("Button/PREVIEW_COMPLETE_ALL", "check").OnClick(parts.RevealSet.CompleteAllChallengeButton_Clicked))
            .Named("Preview").Spaced(Gap.Small).Snug().Dock(Align.Left, new Edges(Gap.Medium, 0, 0, 0)).With(parts.RevealSet);
}
