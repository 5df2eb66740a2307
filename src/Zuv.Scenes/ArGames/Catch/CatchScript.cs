/*
 * Runs a round of the catch game from loading to its end. Notices on the event bus only set flags
 * or draw counters, while the frame update tries to start the round, and once it has begun spawns
 * items, moves the throw, checks for contact and reads swipes. Spawning is asynchronous in form: a
 * slot is queued with the request, and the arriving model takes it. One throw item is used
 * throughout, passing between the hand and the flight, and its return decides whether the round
 * goes on. The score and the counters go out through the logic and the screen.
 */
namespace Zuv.Scenes.ArGames;

/// <summary>
/// The catch game's rules. Once the content and a plane are there and the challenge's dialogs are done, things to catch
/// appear in a fan in front of the player, a few at a time; each throw, by swipe or button, flies along the aim and
/// catches what it touches. The game ends when enough are caught or the last throw has come back.
/// </summary>
public sealed class CatchScript : Component
{
    public const float HoldDistance = 0.5f;
    /// <summary>
    /// Together with FlightSeconds this sets the reach: 3.2 * 1.5 = 4.8 units, well beyond the
    /// furthest place in the fan, which is 2.2 units from its centre on the level.
    /// </summary>
    public const float ThrowSpeed = 3.2f;
    public const float FlightSeconds = 1.5f;
    /// <summary>
    /// Half-angle of the cone within which a throw is drawn to a target; it also decides when the
    /// ring changes colour.
    /// </summary>
    public const float AimDegrees = 9;
    public const float ContactRadius = 0.22f;
    public const float ThrowSize = 0.09f;

    public SuperARCatchLogic Logic = null!;
    public ArPlaneFinder Planes = null!;
    public Camera Eye = null!;
    public Transform Hold = null!;
    public Button ThrowButton = null!;
    public UIAnimator ThrowBox = null!;
    public Label ThrowsText = null!;
    public LocalizedLabel Hint = null!;
    public UIAnimator HintBox = null!;
    public Picture Reticle = null!;
    public UIAnimator ReticleBox = null!;

    private readonly List<IDisposable> _listening = [];
    private readonly List<Catchable> _alive = [];
    /// <summary>
    /// Slots whose models have been requested but have not arrived. They count as taken, so two
    /// requests cannot get the same place, and the oldest goes to whichever model arrives next.
    /// </summary>
    private readonly Queue<int> _pendingSlots = new();
    private SceneObject? _throwItem;
    private Flight? _flight;
    private ArCatch _rules = new();
    /// <summary>
    /// Null until the notice comes, which is different from false: the game may not start before it
    /// is known whether a dialog precedes it.
    /// </summary>
    private bool? _preChallengeShown;
    private bool _preChallengeClosed;
    private bool _introReady;
    private bool _introClosed;
    private bool _introOpened;
    private bool _contentLoaded;
    private bool _started;
    private bool _ended;
    private bool _thrown;
    private Vector3 _centre;
    private Vector3 _ahead = Vector3.UnitZ;
    private float _itemHeight;
    private float _spawnClock;
    /// <summary>
    /// Counts requests rather than arrivals, so the round's limit also holds while models are still
    /// loading.
    /// </summary>
    private int _spawned;
    private int _caught;
    private int _throwsLeft;
    private int _points;
    private Vector2? _swipeFrom;
    private UI_SuperARCatch? _screen;

    /// <summary>Whether the game has begun: things to catch may appear and the player may throw.</summary>
    public bool IsPlaying => _started && !_ended;

    public int Caught => _caught;

    public int ThrowsLeft => _throwsLeft;

    public int Alive => _alive.Count;

    public int SpawnedCount => _spawned;

    /// <summary>The screen that loaded this scene, looked up again only once it is gone.</summary>
    private UI_SuperARCatch? Screen => _screen.Exists() ? _screen : _screen = Stage.Find<UI_SuperARCatch>();

    /// <summary>
    /// At least 1, since a goal of zero would already be met with nothing caught, and the first
    /// throw to come back would end the game.
    /// </summary>
    private int Required => Math.Max(_rules.RequiredCatchCount, 1);

    private int Slots => Math.Max(_rules.MaxConcurrentCatchCount, 1);

    /// <summary>The point that the player aims at, and the direction to it, for a throw from the hand.</summary>
    public static Vector3? Aim(Vector3 from, Vector3 direction, IEnumerable<Vector3> targets)
    {
        // The limit tightens to the best angle so far, starting at 9 degrees or about 0.157
        // radians, so the target nearest the line of aim wins and null means that none lay in the
        // cone. The direction must have unit length, as the angle comes from a dot product.
        var best = AimDegrees * MathF.PI / 180;
        Vector3? chosen = null;
        foreach (var target in targets)
        {
            var way = target - from;
            // A target at the starting point has no direction, and normalising a zero vector would
            // give NaN.
            if (way.Length() < 0.01f)
                continue;
            // Rounding can lift the dot product of two unit vectors just above 1, where Acos gives
            // NaN; without the clamp a target dead ahead could be passed over.
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(way), direction), -1, 1));
            if (angle <= best)
                (best, chosen) = (angle, target);
        }

        return chosen;
    }

    /// <summary>Points as in the older catch: one for the first catch, two from the second, full marks at the goal; never fewer.</summary>
    public static int PointsFor(int caught, int required, int maximum, int already)
    {
        // The goal is tested first, so with a goal of 1 the first catch earns the maximum. With a
        // goal of 5 and a maximum of 3, catches one to five give 1, 2, 2, 2 and 3.
        var earned = caught >= required ? maximum : caught >= 2 ? 2 : caught == 1 ? 1 : 0;
        return Math.Max(earned, already);
    }

    /// <summary>The places in the fan, from the middle outward; a denser game keeps them closer together.</summary>
    public static float SlotAngle(int slot, float density)
    {
        // The step runs from 38 degrees at density 0 to 16 at density 1. Slots 0 to 4 become 0,
        // -1, 1, -2 and 2 steps, so at density 0 slot 3 lies at -76 degrees.
        var step = 38 - (Math.Clamp(density, 0, 1) * 22);
        var side = slot % 2 == 1 ? -1 : 1;
        return side * ((slot + 1) / 2) * step;
    }

    /// <summary>
    /// Subscribing here, before OnStart announces that the listener is ready, means that notices
    /// sent in answer are heard.
    /// </summary>
    protected override void OnWake()
    {
        _listening.Add(EventBus.Listen(AREventNames.ContentLoaded, ContentLoaded, this));
        _listening.Add(EventBus.Listen<Transform>(AREventNames.AddressableSpawned, Spawned, this));
        _listening.Add(EventBus.Listen<bool>(SuperARCatchEventNames.PreChallengeShown, shown => _preChallengeShown = shown, this));
        // Once true, this stays true even if a later notice says false.
        _listening.Add(EventBus.Listen<bool>(SuperARCatchEventNames.ChallengeIntroReady, ready => _introReady |= ready, this));
        _listening.Add(EventBus.Listen(SuperARCatchEventNames.PreChallengeClosed, () => _preChallengeClosed = true, this));
        _listening.Add(EventBus.Listen(SuperARCatchEventNames.ChallengeIntroClosed, () => _introClosed = true, this));

        // The counters are drawn from the game's own notices.
        _listening.Add(EventBus.Listen<int>(SuperARCatchEventNames.CatchCountChanged, caught => Screen?.CounterChangedHandler(caught, Required), this));
        _listening.Add(EventBus.Listen<int>(SuperARCatchEventNames.ThrowCountChanged, DrawThrows, this));
        _listening.Add(EventBus.Listen<bool>(SuperARCatchEventNames.SetThrowButtonEnabled, on => ThrowButton.Interactable = on, this));
        // A static event outlives the scene, so OnDestroy must take this handler off again, or it
        // would keep the destroyed script reachable and still call it.
        SuperARCatchLogic.ARPlaneFound += PlaneFound;
    }

    protected override void OnStart()
    {
        SuperARCatchLogic.OnChallengeModalListenerReady();
        ThrowBox.On = false;
        ThrowButton.Clicked.Listen(ThrowAtAim);
        Hint.Term = "Message/AR_LOOK_DOWN";
    }

    protected override void OnUpdate()
    {
        if (_ended)
            return;

        // The hint waits behind the challenge's own dialogs and instructions, and goes once the player has thrown.
        HintBox.On = ZUVModalManager.Present?.isThereModal() != true && Screen?.ARInstructionsAnimator?.On != true && !_thrown;
        if (!_started)
        {
            TryStart();
            return;
        }

        // An open dialog holds back new items and swipes, while a throw already on its way and the
        // hovering items carry on.
        var paused = ZUVModalManager.Present?.isThereModal() == true;
        if (!paused)
            SpawnWhenDue();
        // Flying comes before the hover loop: a catch takes the item out of the list, which must
        // not happen during the loop, and a caught item is no longer moved to its hovering place.
        Fly();
        foreach (var item in _alive)
            item.Hover(Eye.Transform.Position);
        // Uses the same test as Throw, from the eye along the view, so the ring lights up just
        // when the button's throw would be drawn to an item.
        var aimed = Aim(Eye.Transform.Position, Eye.Transform.Forward, _alive.Select(item => item.Centre)) is not null;
        Reticle.Color = aimed ? Palette.Sun : Palette.White;
        if (!paused)
            Swipe();
    }

    protected override void OnDestroy()
    {
        SuperARCatchLogic.ARPlaneFound -= PlaneFound;
        foreach (var listening in _listening)
            listening.Dispose();
    }

    private void ContentLoaded()
    {
        _contentLoaded = true;
        // A challenge without catch rules falls back to the defaults. This must come before the
        // counters are announced, as Required reads these rules.
        _rules = Logic.Challenge?.ArCatch ?? new ArCatch();
        _throwsLeft = Math.Max(_rules.ThrowCount, 1);

        // The screen starts its session at full marks; a catch game earns its points.
        Screen?.SessionPoints = 0;
        Logic.SetScore(0);
        Screen?.ScoreChangedHandler(0);
        SuperARCatchLogic.OnRequiredCatchCountChanged(Required);
        SuperARCatchLogic.OnCatchCountChanged(0);
        SuperARCatchLogic.OnThrowCountChanged(_throwsLeft);
        SuperARCatchLogic.OnSetThrowButtonEnabled(false);
        // The throw item is requested once and comes in through Spawned; later throws use it
        // again. ThrowItems needs at least one entry.
        AddressablesSpawner.Spawn(Logic.ThrowItemRoot, Logic.ThrowItems[0], true);
    }

    private void PlaneFound(SceneObject logic)
    {
        Hint.Term = "Message/AR_CATCH_WAIT";
        SuperARCatchLogic.OnPlaneManagerIsReady(true);
    }

    /// <summary>
    /// Tried again each frame until everything is in place: content, an upward-facing plane,
    /// finished dialogs and a loaded throw item.
    /// </summary>
    private void TryStart()
    {
        if (!_contentLoaded || Logic.isRepositioning || Planes.Planes.FirstOrDefault(plane => plane.Alignment == PlaneAlignment.HorizontalUp) is not { } plane)
            return;
        var screen = Screen;
        var hasIntro = _introReady || !string.IsNullOrWhiteSpace(screen?.challengeIntroQuestion);

        // Without a dialog before the challenge nothing else opens the question.
        if (_preChallengeShown == false && hasIntro && !_introOpened)
        {
            // Set before the call, so that the question is not opened again on each frame while
            // the player reads it.
            _introOpened = true;
            screen?.ShowChallengeIntroduction();
        }

        // An unknown first dialog blocks the start. If none is shown and there is no question, the
        // game may begin at once; otherwise each one that exists must have been closed.
        var dialogsDone = _preChallengeShown is { } shown && (!shown || _preChallengeClosed) && (!hasIntro || _introClosed);
        var clear = ZUVModalManager.Present?.isThereModal() != true && screen?.ARInstructionsAnimator?.On != true;
        if (!dialogsDone || !clear || !_throwItem.Exists())
            return;
        Begin(plane);
    }

    private void Begin(ArPlane plane)
    {
        _started = true;
        var eye = Eye.Transform;
        // Only the level part of the view counts. A player who looks straight down leaves almost
        // nothing to normalise, so a fixed direction stands in.
        var flat = eye.Forward with { Y = 0 };
        _ahead = flat.Length() < 0.01f ? Vector3.UnitZ : Vector3.Normalize(flat);
        // The fan's centre is fixed on the ground below the player at this moment, and does not
        // follow later steps.
        _centre = eye.Position with { Y = plane.Transform.Position.Y };
        // Items hover a little below eye level, within limits: an eye 1.5 above the plane gives
        // 1.2, one at 0.7 gives 0.6, and one at 2 gives 1.3.
        _itemHeight = Math.Clamp(eye.Position.Y - plane.Transform.Position.Y - 0.3f, 0.6f, 1.3f);
        foreach (var each in Planes.Planes)
            each.Get<MeshView>()?.Enabled = false;
        plane.Object.Holding(new SceneObject("Shade", new ShadowGround()));
        // The clock starts full, so the first item comes without a wait.
        _spawnClock = Math.Max(_rules.SpawnRate, 1);
        Hint.Term = "Message/AR_CATCH_AIM";
        ThrowBox.On = true;
        ReticleBox.On = true;
        _throwItem!.Active = true;
        SuperARCatchLogic.OnUseSwipeChanged(true);
        SuperARCatchLogic.OnSetThrowButtonEnabled(true);
    }

    private void SpawnWhenDue()
    {
        // A count of zero or less means that there is no limit.
        var limit = _rules.SpawnedCatchCount > 0 ? _rules.SpawnedCatchCount : int.MaxValue;

        // The clock runs only while there is room, so a caught one is not replaced at once.
        if (_alive.Count + _pendingSlots.Count >= Slots || _spawned >= limit)
        {
            _spawnClock = 0;
            return;
        }

        _spawnClock += Clock.Delta;
        if (_spawnClock < Math.Max(_rules.SpawnRate, 1))
            return;
        // Takes the lowest free slot, the one nearest the middle. The default is -1 because 0 is a
        // real slot.
        var free = Enumerable.Range(0, Slots).FirstOrDefault(slot => !_alive.Exists(item => item.Slot == slot) && !_pendingSlots.Contains(slot), -1);
        if (free < 0)
            return;
        _spawnClock = 0;
        _spawned++;
        // Queued before the request, so the slot is there even if the model arrives within the
        // call.
        _pendingSlots.Enqueue(free);
        AddressablesSpawner.Spawn(Logic.CatchItemRoot, Dice.Pick(Logic.CatchItems), true);
    }

    private void Spawned(Transform model)
    {
        if (model.Object.Parent is not { } root)
            return;
        // Both kinds of model arrive by this one notice; the CatchItem component on the root tells
        // them apart.
        if (root.Get<CatchItem>() is null)
        {
            HoldThrowItem(root);
            return;
        }

        // A model that arrives after the end, or without a slot waiting for it, is removed rather
        // than left in the scene.
        if (_ended || !_pendingSlots.TryDequeue(out var slot))
        {
            root.Destroy();
            return;
        }

        var item = root.Get<ObjectVariables>()?.Get<Item>(AddressablesSpawner.ItemVariable);
        var size = (item?.Scale ?? Scale.MD).GetScaleValue(Logic.ScaleValue) * 0.6f;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, SlotAngle(slot, _rules.Density) * MathF.PI / 180);
        // Distances repeat as 1.7, 1.95 and 2.2, and odd slots float 0.15 higher, so neighbours do
        // not line up. Slot 4 stands at 1.95 without the extra height.
        var distance = 1.7f + (slot % 3 * 0.25f);
        var place = _centre + (Vector3.Transform(_ahead, turn) * distance) + new Vector3(0, _itemHeight + ((slot % 2) * 0.15f), 0);
        var catchable = new Catchable(root, slot, place, size);
        _alive.Add(catchable);
        catchable.Appear(Eye.Transform.Position);
        SuperARCatchLogic.OnCatchItemSpawnedAndSetup();
    }

    /// <summary>
    /// Serves the first arrival and every return. The local pose is set after the change of parent,
    /// as it is measured from the hand.
    /// </summary>
    private void HoldThrowItem(SceneObject root)
    {
        _throwItem = root;
        root.SetParent(Hold.Object);
        root.Transform.LocalPosition = Vector3.Zero;
        root.Transform.LocalRotation = Quaternion.Identity;
        root.Transform.LocalScale = new Vector3(ThrowSize);

        // The hand stays empty behind the dialogs until the game begins.
        root.Active = _started;
    }

    private void Swipe()
    {
        // A second finger, a throw in flight or an empty hand drops the swipe, and it takes a new
        // touch to begin another.
        if (Touches.Count != 1 || _flight is not null || _throwsLeft <= 0)
        {
            _swipeFrom = null;
            return;
        }

        var touch = Touches.All[0];
        // A touch that begins on a button or panel leaves no starting point, so a press there does
        // not throw as well.
        if (touch.Phase == TouchPhase.Began)
            _swipeFrom = Pointer.IsOverUi ? null : touch.Position;
        if (!touch.IsOver || _swipeFrom is not { } from)
            return;
        _swipeFrom = null;
        var way = touch.Position - from;
        // The swipe must rise by 8% of the display's height and by at least half its sideways
        // travel. On a height of 2000, (300, 170) passes, while (400, 170) fails because 170 is
        // less than 200.
        if (touch.Phase != TouchPhase.Ended || way.Y < Display.Height * 0.08f || way.Y < MathF.Abs(way.X) * 0.5f)
            return;

        // The swipe points on into the picture: the throw follows the ray through the point it heads for.
        var heading = touch.Position + (way * 0.6f);
        Throw(Eye.ScreenRay(heading).Direction);
    }

    private void ThrowAtAim() => Throw(Eye.Transform.Forward);

    private void Throw(Vector3 direction)
    {
        if (!IsPlaying || _flight is not null || _throwsLeft <= 0 || !_throwItem.Exists())
            return;
        var from = _throwItem.Transform.Position;
        // The target is chosen from the eye, where the player aims, but the path is worked out
        // again from the hand, which hangs lower; the eye's direction would carry the item past
        // the target.
        if (Aim(Eye.Transform.Position, Vector3.Normalize(direction), _alive.Select(item => item.Centre)) is { } target)
            direction = target - from;
        _throwsLeft--;
        _thrown = true;
        // Away from the camera's hand, so that turning the device no longer steers the item in
        // flight.
        _throwItem.SetParent(Object);
        _flight = new Flight(Vector3.Normalize(direction) * ThrowSpeed);
        SuperARCatchLogic.OnThrowTriggered(_throwItem.Transform);
        SuperARCatchLogic.OnThrowCountChanged(_throwsLeft);
        SuperARCatchLogic.OnSetThrowButtonEnabled(false);
    }

    private void Fly()
    {
        if (_flight is not { } flight || !_throwItem.Exists())
            return;
        flight.Seconds += Clock.Delta;
        var thrown = _throwItem.Transform;
        thrown.Position += flight.Velocity * Clock.Delta;
        thrown.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, flight.Seconds * 9) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        // The path is straight, without gravity. An item of size 0.6 has a radius of 0.27 and is
        // hit within 0.49. At 30 frames a second a step is about 0.11, too short to jump over it.
        // One throw catches one item at most, the earliest in the list.
        if (_alive.FirstOrDefault(item => Vector3.Distance(item.Centre, thrown.Position) < ContactRadius + item.Radius) is { } hit)
        {
            Catch(hit);
            Return();
            return;
        }

        if (flight.Seconds >= FlightSeconds)
            Return();
    }

    private void Catch(Catchable item)
    {
        // Taken off the list first, so it can be neither aimed at nor caught twice while it
        // vanishes.
        _alive.Remove(item);
        _caught++;
        item.Caught();
        _points = PointsFor(_caught, Required, Maximum(), _points);
        Screen?.SessionPoints = _points;
        Logic.SetScore(_points);
        Screen?.ScoreChangedHandler(_points);
        SuperARCatchLogic.OnCatchCountChanged(_caught);
        Logic.OnCorrect();
        Logic.CorrectHandler();
        Screen?.OnCorrect();
    }

    /// <summary>The thrown item is back in the hand, a little later; the game may end here.</summary>
    private void Return()
    {
        _flight = null;
        var item = _throwItem!;
        item.Active = false;
        Run(Returning(item));
    }

    private System.Collections.IEnumerator Returning(SceneObject item)
    {
        // The wait outlasts the 0.35 seconds in which a caught item vanishes, so the last catch is
        // seen before the game ends.
        yield return Wait.Seconds(0.45f);
        if (_caught >= Required || _throwsLeft <= 0)
        {
            End();
            yield break;
        }

        if (!item.Exists())
            yield break;
        HoldThrowItem(item);
        item.Active = true;
        // HoldThrowItem has just set the full size; starting again from zero lets the item grow
        // back into the hand.
        item.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(item, new Vector3(ThrowSize), 0.25f);
        SuperARCatchLogic.OnSetThrowButtonEnabled(true);
    }

    private void End()
    {
        if (_ended)
            return;
        _ended = true;
        ThrowBox.On = false;
        ReticleBox.On = false;

        // The session points decide how the challenge is saved, so they are in place before the game says it is over.
        Screen?.SessionPoints = _points;
        Logic.SetScore(_points);
        Logic.Completed();
    }

    /// <summary>
    /// Falls back to 3 when there is no screen or state, or when the state's maximum is not
    /// positive.
    /// </summary>
    private int Maximum() => Screen?.ChallengeState is { MaximumPoints: > 0 } state ? state.MaximumPoints : 3;

    /// <summary>
    /// Runs on the throw count's notice, so the announcement in ContentLoaded draws the starting
    /// number too.
    /// </summary>
    private void DrawThrows(int left)
    {
        ThrowsText.Text = left switch
        {
            0 => Translations.Get("Label/OUT_OF_THROWS"),
            1 => "1 " + Translations.Get("Label/THROW_LEFT"),
            _ => left.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + Translations.Get("Label/THROWS_LEFT"),
        };
    }

    /// <summary>A throw on its way.</summary>
    private sealed class Flight(Vector3 velocity)
    {
        public Vector3 Velocity { get; } = velocity;
        public float Seconds { get; set; }
    }

    /// <summary>Something to catch, hovering at its place in the fan.</summary>
    private sealed class Catchable(SceneObject root, int slot, Vector3 place, float size)
    {
        /// <summary>
        /// Shifts each slot's time, so that the items do not bob in step.
        /// </summary>
        private readonly float _phase = slot * 1.3f;

        public int Slot => slot;

        public float Radius => size * 0.45f;

        /// <summary>
        /// Models stand on their origin, so the middle lies above it by the same 0.45 of the size
        /// that serves as radius. Once the root is gone, the place stands in.
        /// </summary>
        public Vector3 Centre => root.Exists() ? root.Transform.Position + new Vector3(0, size * 0.45f, 0) : place;

        public void Appear(Vector3 eye)
        {
            root.Transform.Position = place;
            root.Transform.LocalScale = Vector3.Zero;
            Face(eye);
            // The curve runs from 0 to 1 but overshoots on the way, to about 1.09 at half time,
            // which gives a small bounce. It touches only the scale, so Hover can move the item
            // meanwhile.
            Tween.Scale(root, new Vector3(size), 0.4f).Eased(static t => 1 + (2.7f * MathF.Pow(t - 1, 3)) + (1.7f * MathF.Pow(t - 1, 2)));
        }

        public void Hover(Vector3 eye)
        {
            if (!root.Exists())
                return;
            var t = Clock.Time + _phase;
            // Worked out from the fixed place rather than added to the last position, so the item
            // sways by at most 0.06 and 0.04 and does not drift.
            root.Transform.Position = place + new Vector3(MathF.Sin(t * 0.9f) * 0.06f, MathF.Sin(t * 2.1f) * 0.04f, 0);
            Face(eye, MathF.Sin(t * 1.7f) * 0.12f);
        }

        public void Caught()
        {
            root.Get<TargetIndicator>()?.Enabled = false;
            // An item caught while still growing would otherwise have two tweens setting its
            // scale.
            Tween.CancelAll(root);
            Tween.Over(root, 0.35f, share =>
            {
                // The second factor brings the size to zero while the first slows the shrinking:
                // halfway it is 1.2 * 0.5 = 0.6 of the full size.
                root.Transform.LocalScale = new Vector3(size * (1 + (share * 0.4f)) * (1 - share));
                root.Transform.Position += new Vector3(0, Clock.Delta * 0.8f, 0);
            }).Then(() => root.Destroy());
        }

        /// <summary>Turned a little aside from the player, so that its back and side show too, and rocking as it hovers.</summary>
        private void Face(Vector3 eye, float rock = 0)
        {
            // Without the height the item turns only about the vertical to face the player.
            // Straight above or below the eye there is no such direction, and the last rotation
            // stays.
            var way = (eye - root.Transform.Position) with { Y = 0 };
            if (way.Length() <= 0.01f)
                return;
            var aside = slot % 2 == 0 ? 0.6f : -0.6f;
            root.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(way.X, way.Z) + aside)
                * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rock) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.25f);
        }
    }
}
