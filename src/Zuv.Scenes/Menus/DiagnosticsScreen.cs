/*
 * Builds the diagnostics page, with one row each for AR, location, infrared, Wi-Fi and the
 * statistics. Build makes the views first, lets the tree fill in their labels, and then connects
 * events: the panel's animator wakes the content and informs the statistics view, while
 * WifiHandlers feeds the Wi-Fi view. The content starts inactive, and the first opening turns it
 * on for good.
 */
namespace Zuv.Scenes.Menus;

/// <summary>The page of the settings that tells whether this phone can play missions.</summary>
internal static class DiagnosticsScreen
{
    /// <summary>
    /// The animator is handed to the caller, who opens the page with it, and is also stored in the
    /// presenter.
    /// </summary>
    public static SceneObject Build(out UIAnimator animator)
    {
        // The views are made here, before the tree, because the out arguments below write into
        // their fields; a missing one would fail with a null reference.
        var screen = new DiagnosticsScreenPresenter
        {
            ARDiagnostics = new ARDiagnosticsView(),
            GPSDiagnostics = new GPSDiagnosticsView { goodOrModerateColor = Palette.Success, lowOrNoneColor = Palette.Danger },
            IRDiagnostics = new IRDiagnosticsView { availableColor = Palette.Success, unavailableColor = Palette.Danger },
            WifiDiagnostics = new WifiDiagnosticsView { goodOrModerateColor = Palette.Success, lowOrNoneColor = Palette.Danger },
        };
        var sync = new ProfileDiagnosticsView
        {
            availableColor = Palette.Success,
            unavailableColor = Palette.Danger,
            defaultColor = Palette.InkSoft,
        };
        var wifi = new WifiHandlers();
        // The scrolling content is switched on with |=, so closing the page leaves it active: true
        // | false stays true. Only the first opening changes it.
        var page = Page(
                MenuParts.Bar("Title/DIAGNOSTICS", out screen.backButton),
                Scroll(
                        Row(Art("agent/head", 160), SpeechBubble(Align.Left, Text("Message/DIAGNOSTICS")).Wide()).Spaced(Gap.Medium),
                        Entry(ArLook(screen.ARDiagnostics), "Label/DIAG_AR",
                            Text().Into(out screen.ARDiagnostics.GyroscopeStatusText),
                            Text().Into(out screen.ARDiagnostics.ARFrameworkStatusText)).With(screen.ARDiagnostics),
                        Entry(IconDisc("pin", Palette.Forest), "Label/DIAG_LOCATION",
                            Text().Bold().Into(out screen.GPSDiagnostics.statusText),
                            Row(Chip("Label/DIAG_GPS", "locate", Palette.Forest).Into(out Label gps).With(new LocationDiagnoser { text = gps })))
                            .With(screen.GPSDiagnostics),
                        Entry(IconDisc("scan", Palette.Forest), "Label/DIAG_IR",
                            Text().Bold().Into(out screen.IRDiagnostics.statusText)).With(screen.IRDiagnostics),
                        Entry(IconDisc("wifi", Palette.Forest), "Label/DIAG_WIFI",
                            Text().Bold().Into(out screen.WifiDiagnostics.statusText),
                            Text().Into(out screen.WifiDiagnostics.strengthText)).With(screen.WifiDiagnostics, wifi),
                        Entry(IconDisc("cloud", Palette.Forest), "Label/DIAG_STATS",
                            Text().Bold().Into(out sync.firstText),
                            Text().Into(out sync.secondText)).With(sync))
                    .Pad(Gap.Large, Gap.Large).Spaced(Gap.Large)
                    .Inactive().Into(out SceneObject content))
            .Named("Diagnostics").Panel(out animator, Motion.FromRight).With(screen, new ArUtility(), new DevicePermissions());
        screen.animator = animator;

        // The rows first look when the player opens the page, so that its question about the camera comes then.
        animator.UIStateChanged.Wire(shown => content.Active |= shown);
        // The statistics view is told of both opening and closing, unlike the content above, which
        // reacts to opening alone.
        animator.UIStateChanged.Wire(sync.StateChangedHandler);
        // WifiHandlers raises the events and the view shows them; both sit on the same row. These
        // four connections are what carries a change from one to the other.
        var rows = screen.WifiDiagnostics;
        wifi.WifiConnectedHandler.Wire(rows.WifiConnectedHandler);
        wifi.StableWifiConnectedHandler.Wire(rows.StableWifiConnectedHandler);
        wifi.WifiDisconnectedHandler.Wire(rows.WifiDisconnectedHandler);
        wifi.WifiStrengthChangedHandler.Wire(rows.WifiSignalStrengthChangedHandler);
        return page;
    }

    /// <summary>
    /// Returns the card itself, so that the caller can attach the row's view to it. The title comes
    /// first: two lines make a column of three.
    /// </summary>
    private static SceneObject Entry(SceneObject icon, string title, params ReadOnlySpan<SceneObject> lines) =>
        Card(Row(icon, Column([Subheading(title), .. lines]).Spaced(Gap.Tiny).Wide()).Spaced(Gap.Medium).Aligned(Align.Top));

    /// <summary>The AR row's disc takes the colour of its look: no gyroscope, no AR, or both.</summary>
    private static SceneObject ArLook(ARDiagnosticsView view)
    {
        var disc = IconDisc("cube", Palette.Forest).Into(out Picture ground);
        // One animator is shared: the view holds it to set StateParameter, and the states below
        // read that number to colour the disc.
        var looks = view.animator = disc.GetOrAdd<Animator>();
        // The three tests are exact matches: 5 gives Success, 3 gives SunDeep and 1 gives Danger.
        // A value such as 0 or 2 matches none of them, so before the first match the disc keeps
        // its Forest colour.
        looks.State("Both", static self => self.GetInt(ARDiagnosticsView.StateParameter) == 5, _ => ground.Color = Palette.Success);
        looks.State("No AR", static self => self.GetInt(ARDiagnosticsView.StateParameter) == 3, _ => ground.Color = Palette.SunDeep);
        looks.State("No gyroscope", static self => self.GetInt(ARDiagnosticsView.StateParameter) == 1, _ => ground.Color = Palette.Danger);
        return disc;
    }
}
