namespace Zuv.Scenes.Map;

/// <summary>
/// The map's markers, drawn in their own units: a marker stands on its point, and the manager scales it so that it keeps
/// one size on the screen.
/// </summary>
public static class MapMarkers
{
    public const float Width = 64;
    public const float Height = 76;
    private const float Disc = 56;

    /// <summary>How far a marker may draw beyond its rectangle: its shadow, and its pop's overshoot.</summary>
    private const float Overhang = 64;

    public static SceneObject Challenge()
    {
        var marker = new ZUVChallengeMarker();
        var look = new MarkerBase();
        var found = Pin(look, out var button).Named("Found");
        var unfound = Unfound(out var unfoundButton);
        button.Clicked.Wire(() => marker.OnClickActive(button));
        unfoundButton.Clicked.Wire(() => marker.OnClickInactive(unfoundButton));
        (look.ActiveContainer, look.InactiveContainer) = (found, unfound);
        (marker.markerBase, marker.imageComponent) = (look, look.iconImage);
        return Standing("ChallengeMarker", marker, Node("Base", look).Holding(found, unfound.Inactive()));
    }

    public static SceneObject Cluster()
    {
        var marker = new ZUVClusterMarker { clusterGridTemplate = new Template(ClusterGridView.Build) };
        var look = new MarkerCluster();
        var pin = Pin(look, out var button, Disc + 10).Named("Cluster");
        look.iconImage!.Object.Active = false;
        pin.Holding(
            Caption().Bold().Sized(30).Centered().Colored(Palette.White).Size(Disc, Disc).At(Align.Top, 0, 5)
                .Into(out marker.clusterCountLabel),
            Icon("question", Palette.Ink, 30).Named("Unfound").Backed(MarkerColors.Partial, Sizes.Round).Size(34)
                .At(Align.TopRight, 6, 4).Into(out marker.unfoundChallengesSymbol));
        button.Clicked.Wire(() => marker.OnClick(button));
        look.ActiveContainer = pin;
        (marker.markerBase, marker.imageComponent) = (look, look.iconImage);
        return Standing("ClusterMarker", marker, Node("Base", look).Holding(pin));
    }

    public static SceneObject Trigger()
    {
        var marker = new ZUVTriggerMarker { qrImage = Sprite.Load("icons/qr"), irImage = Sprite.Load("icons/picture") };
        var look = new MarkerBase();
        var pin = Pin(look, out var button).Named("Trigger");
        button.Clicked.Wire(() => marker.OnClick(button));
        look.ActiveContainer = pin;
        (marker.markerBase, marker.imageComponent) = (look, look.iconImage);
        return Standing("TriggerMarker", marker, Node("Base", look).Holding(pin));
    }

    public static SceneObject Player()
    {
        var marker = new ZUVUserMarker();
        var indicator = new PlayerDirectionIndicator();
        var cone = Node("Cone").Holding(Icon("navigate", MarkerColors.Accurate, 40).At(Align.Top, 0, -6)
            .Into(out marker.playerDirectionCone));
        var dot = Stack(
                Box(Palette.White, Sizes.Round).Named("Frame").Shadowed(Palette.FloatingShadow).Size(46).Into(out marker.playerMarkerImageFrame),
                Box(MarkerColors.Accurate, Sizes.Round).Named("Dot").Size(32).Into(out marker.playerMarkerImage))
            .Named("Player").Size(Width).Tappable();
        dot.Require<Button>().Clicked.Wire(marker.UserMarkerClickedHandler);
        marker.playerDirectionIndicator = cone.With(indicator);
        indicator.fullCompass = cone;
        var look = Stack(cone, dot).Named("Look");
        var root = Node("PlayerMarker", marker).Holding(look);
        root.Rect.Place(new Vector2(0.5f), new Vector2(0.5f), default, new Vector2(Width));
        return root.Animated(Motion.Pop, moving: look).With(marker.InteractableAnimator = new UIAnimator());
    }

    /// <summary>The bubble that tells how sure the phone is of its position; it stands in the world above the player.</summary>
    public static SceneObject AccuracyBubble()
    {
        var marker = new UIMapMarker();
        var bubble = SpeechBubble(Align.Bottom, Text().Sized(17).Centered()).Pad(14, 10).Width(180);
        var root = SceneObject.Ui("GPSTextBubble", new Canvas { Space = CanvasSpace.World }, marker).Holding(
            Stack(bubble.Dock(Align.Bottom)).Named("Bubble").Size(200, 130).At(Align.Bottom).Panel(out _, Motion.Pop));
        root.Rect.Place(new Vector2(0.5f), new Vector2(0.5f), default, default);
        root.Rect.Pivot = new Vector2(0.5f, 0);
        return root.Animated(on: true).With(marker.InteractableAnimator = new UIAnimator());
    }

    /// <summary>A burst of coins where points were earned.</summary>
    public static SceneObject Coins() => Node("Coins", new Particles
    {
        Sprite = Sprite.Load("rewards/coin"),
        Burst = 0,
        Loops = false,
        PlaysOnEnable = false,
        Size = 24000,
        Life = (0.6f, 1.1f),
        Speed = (60, 160),
        Gravity = -200,
        Spin = 180,
    });

    /// <summary>A pin: a tinted disc with the kind's icon, a tail to its point, and the sign of a challenge done.</summary>
    private static SceneObject Pin(MarkerBase look, out Button button, float disc = Disc)
    {
        var pin = Stack(
                Box(Palette.White, Sizes.Round).Named("Rim").Shadowed(Palette.FloatingShadow).Size(disc).At(Align.Top),
                Tail(Palette.White),
                Box(Palette.Leaf, Sizes.Round).Named("Tint").Size(disc - 10).At(Align.Top, 0, 5).Into(out look.tintImage),
                Icon("question", Palette.White, disc * 0.52f).At(Align.Top, 0, 5 + (disc * 0.24f)).Into(out look.iconImage),
                Sign(28, out look.completeImageBorder, out look.completeImage).At(Align.TopRight, 4, 2).Into(out look.completeObject))
            .Named("Pin").Tappable();
        button = pin.Require<Button>();
        return pin;
    }

    /// <summary>
    /// The sign of a challenge done, of that width: a tick on a disc within a ring. A challenge only started shows the
    /// ring alone, in the colour of the started.
    /// </summary>
    public static SceneObject Sign(float size, out Picture ring, out Picture done) => Stack(
            Box(Palette.White, Sizes.Round).Named("Ring").Size(size).Into(out ring),
            Box(MarkerColors.Complete, Sizes.Round).Named("Done").Size(size * 5 / 7).Into(out done)
                .Holding(Icon("check", Palette.White, size * 4 / 7)))
        .Named("Complete").Size(size);

    /// <summary>Not found yet: a pale pin with a question, ringed in the colour of the unfound.</summary>
    private static SceneObject Unfound(out Button button)
    {
        var pin = Stack(
                Tail(MarkerColors.Partial),
                Box(Palette.SunPale, Sizes.Round).Named("Rim").Bordered(MarkerColors.Partial, 5).Shadowed(Palette.FloatingShadow)
                    .Size(Disc).At(Align.Top),
                Icon("question", Palette.Ink, Disc * 0.5f).At(Align.Top, 0, Disc * 0.25f))
            .Named("Unfound").Tappable();
        button = pin.Require<Button>();
        return pin;
    }

    /// <summary>The point of a pin: a square on its corner, whose lowest corner is the marker's place.</summary>
    private static SceneObject Tail(Color color)
    {
        const float Side = 22;
        var tail = Box(color, 4).Named("Tail");
        tail.Rect.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, Side * 0.7071f), new Vector2(Side));
        tail.Rect.Pivot = new Vector2(0.5f);
        tail.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4);
        return tail;
    }

    private static SceneObject Standing(string name, UIMapMarker marker, SceneObject look)
    {
        // The manager scales the marker itself, so only its look pops. Of a mission's many markers few are in sight, and
        // those look alike.
        var root = Node(name, marker, new Cull { Margin = Overhang }, new Flatten()).Holding(look);
        root.Rect.Place(new Vector2(0.5f), new Vector2(0.5f), default, new Vector2(Width, Height));
        root.Rect.Pivot = new Vector2(0.5f, 0);
        return root.Animated(Motion.Pop, moving: look).With(marker.InteractableAnimator = new UIAnimator());
    }
}
