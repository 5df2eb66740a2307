namespace Zuv.Scenes.ArGames;

/// <summary>
/// The set-up of a sort or sequencer game: once the placeholder lies on a plane it shows where each object will stand,
/// and Play here puts the play area down and lets the game begin; re-anchoring, or losing the ground, takes the player back
/// to the placeholder.
/// </summary>
public sealed class ArGameSetUp : Component
{
    public ARLogic Logic = null!;
    public ArGameRig Rig = null!;

    /// <summary>The labels and sizes of the previews: the containers' (or platforms') first, then the items'.</summary>
    public Func<ARLogic, (List<(string Label, Scale Scale)> Containers, List<(string Label, Scale Scale)> Items)?> Contents = null!;

    /// <summary>Whether the items' placeholders are shuffled.</summary>
    public bool ShuffleItems = true;

    /// <summary>Whether no item may wait in front of its own place, as a sequence would then show its answer.</summary>
    public bool HidesOrder;

    private const float TellingSeconds = 4;

    private readonly List<IDisposable> _listening = [];
    private PlayAreaSetupState _state;
    private Routine? _telling;
    private bool _previewed;
    private int _expected;
    private SceneObject? _area;
    private UI_AR? _screen;

    protected override void OnStart()
    {
        _listening.Add(EventBus.Listen(AREventNames.PlaceholderPlayAreaSpawned, Spawned, this));
        Logic.ReanchorClicked.Listen(Reanchor);
        Rig.Placement.RepositioningStarted.Listen(BackToSetUp);
        Rig.GoButton.Clicked.Listen(PlaceHere);
        Rig.Go.Hide();
        Rig.Placement.PlayAreaPlaced += area => _area = area;
        _screen = Stage.Find<UI_AR>();
        Follow(PlayAreaSetupState.None);
    }

    protected override void OnUpdate()
    {
        // Placement shows the lost panel and leaves it up: it goes once the ground is tracked again.
        if (ArSession.State == ArState.SessionTracking && Rig.Placement.TrackingLostMessage is { On: true } lost)
            lost.On = false;
        // The screen's instructions card lies below this scene's canvas: its buttons and hints stay away while it is open.
        var covered = _screen.OrNull()?.ARInstructionsAnimator?.On == true;
        (Rig.ControlsFader.Alpha, Rig.ControlsFader.TakesTaps) = covered ? (0f, false) : (1f, true);
        if (Rig.PlayAreas.PlaceholderPlayAreaInstance is not { } placeholder)
            return;
        var size = PlayAreaManager.AllowableScale();
        placeholder.Transform.LocalScale = size with { Y = 1 };
        if (!_previewed)
            Preview(placeholder);
        Rig.GoButton.Interactable = _previewed && Previews(placeholder) >= _expected;
    }

    protected override void OnDestroy()
    {
        foreach (var listening in _listening)
            listening.Dispose();
    }

    private void Spawned()
    {
        PlayAreaManager.OnPlaceholderPlayAreaSetupStateChanged(PlayAreaSetupState.SettingUp);
        Follow(PlayAreaSetupState.SettingUp);
    }

    /// <summary>The layouts are chosen by count once the content has loaded, and a preview goes on each placeholder.</summary>
    private void Preview(SceneObject placeholder)
    {
        if (Contents(Logic) is not var (containers, items))
            return;
        var containerLayout = placeholder.Child("Layouts/Containers " + containers.Count);
        var itemLayout = placeholder.Child("Layouts/Items " + items.Count);
        if (containerLayout is null || itemLayout is null)
            return;
        _previewed = true;
        (Logic.ActiveContainerLayout, Logic.ActiveItemLayout) = (containerLayout.Transform, itemLayout.Transform);
        if (ShuffleItems)
            PlayAreaManager.RandomizeChildOrder(itemLayout.Transform);
        if (HidesOrder)
            Derange(itemLayout);
        var ghost = Material.Lit(Color.White.WithAlpha(0.55f));
        var largest = Logic.ScaleValue.MaxValue();
        _expected = containers.Count + items.Count;
        for (var i = 0; i < containers.Count; i++)
            PlayAreaManager.Spawn(containers[i].Label, containerLayout.Children[i].Transform, ghost, containers[i].Scale.GetScaleValue(Logic.ScaleValue), largest);
        for (var i = 0; i < items.Count; i++)
            PlayAreaManager.Spawn(items[i].Label, itemLayout.Children[i].Transform, ghost, items[i].Scale.GetScaleValue(Logic.ScaleValue), largest);
    }

    /// <summary>Any item still in front of its own place swaps with the next one, which leaves none at home.</summary>
    private static void Derange(SceneObject layout)
    {
        var spots = layout.Children.ToList();
        var home = new List<SceneObject>(spots.OrderBy(spot => spot.Transform.LocalPosition.X));
        for (var i = 0; i < spots.Count && spots.Count > 1; i++)
        {
            if (spots[i] != home[i])
                continue;
            var j = (i + 1) % spots.Count;
            (spots[i], spots[j]) = (spots[j], spots[i]);
        }

        for (var i = 0; i < spots.Count; i++)
            spots[i].SiblingIndex = i;
    }

    private int Previews(SceneObject placeholder) =>
        (Logic.ActiveContainerLayout?.Object.Children ?? []).Concat(Logic.ActiveItemLayout?.Object.Children ?? [])
            .Count(spot => spot.Children.Count > 1);

    private void PlaceHere()
    {
        if (Rig.PlayAreas.PlaceholderPlayAreaInstance is not { } placeholder)
            return;
        foreach (var preview in Previewed())
            preview.Active = false;
        placeholder.Child("Look")?.Active = false;
        if (_area.Exists())
        {
            Rig.Placement.RepositionObject();
        }
        else
        {
            Rig.Placement.UpdateBounds(Logic.ScaleValue, Vector3.Zero);
            Rig.Placement.PlaceObject(placeholder.Transform.Position);
            SizeArea(placeholder);
            Logic.SpawnItemFloor();
        }

        PlayAreaManager.OnPlaceholderPlayAreaSetupStateChanged(PlayAreaSetupState.Complete);
        Follow(PlayAreaSetupState.Complete);
    }

    /// <summary>Putting the play area down again starts over from the set-up, as does a loss of tracking once it lies.</summary>
    private void Reanchor() => Rig.Placement.OnRepositionAnchorButtonClicked();

    private void BackToSetUp()
    {
        Rig.PlayAreas.OnReanchorClicked();
        Follow(PlayAreaSetupState.None);
        foreach (var plane in Rig.Planes.Planes)
            plane.Get<MeshView>()?.Enabled = true;
        Rig.PlayAreas.PlaceholderPlayAreaInstance?.Child("Look")?.Active = true;
    }

    private IEnumerable<SceneObject> Previewed() =>
        (Logic.ActiveContainerLayout?.Object.Children ?? []).Concat(Logic.ActiveItemLayout?.Object.Children ?? [])
            .Where(spot => spot.Children.Count > 1).Select(spot => spot.Children[1]);

    private void SizeArea(SceneObject placeholder)
    {
        if (_area is null)
            return;
        var side = placeholder.Transform.LocalScale.X;
        _area.Child("Mat")!.Transform.LocalScale = new Vector3(side, ArGameRig.MatHeight, side);
        _area.Child("Mat Rim")!.Transform.LocalScale = new Vector3(side, 1, side);
        _area.Child("Mat Shade")!.Require<ShadowGround>().Size = new Vector2(side * 0.86f);
    }

    /// <summary>Says why something happened, in place of the hint for a few seconds.</summary>
    public void Tell(string term)
    {
        _telling?.Stop();
        Rig.Hint.Term = term;
        _telling = RunAfter(TellingSeconds, () => Rig.Hint.Term = HintOf(_state));
    }

    private static string HintOf(PlayAreaSetupState state) => state switch
    {
        PlayAreaSetupState.SettingUp => "Message/AR_SET_UP_PLAY_AREA",
        PlayAreaSetupState.Complete => "Message/AR_GRAB_ITEM",
        _ => "Message/AR_LOOK_DOWN",
    };

    private void Follow(PlayAreaSetupState state)
    {
        _telling?.Stop();
        _state = state;
        Rig.Reticle.InteractionState = state;
        Rig.Hint.Term = HintOf(state);
        if (state == PlayAreaSetupState.SettingUp)
            Rig.Go.Show();
        else
            Rig.Go.Hide();
        if (state == PlayAreaSetupState.Complete)
        {
            foreach (var plane in Rig.Planes.Planes)
                plane.Get<MeshView>()?.Enabled = false;
        }
    }
}
