using System.Collections;

namespace Zuv.Game.ArGames;

/// <summary>
/// The catch game's logic: it loads the items to catch and to throw, says when they are there and when the first plane
/// is found, and relays the scene script's notices as named events. The rules themselves live in the scene's script.
/// </summary>
public sealed class SuperARCatchLogic : ARLogic
{
    public ArPlaneFinder? PlaneManager;
    public List<ContentReference?> references = [];
    public ContentReference? ThrowItemRoot;
    public ContentReference? CatchItemRoot;
    public bool isRepositioning = true;

    private readonly List<ContentHandle> _loads = [];
    private IPersistanceService? _persistanceService;

    public static event Action<SceneObject>? ARPlaneFound;

    public static event Action? ChallengeModalListenerReady;

    /// <summary>The catch items whose models loaded, in the challenge's order; an item that failed is left out.</summary>
    public List<Item> CatchItems { get; } = [];

    /// <summary>The throw items whose models loaded.</summary>
    public List<Item> ThrowItems { get; } = [];

    /// <summary>Every label has been tried.</summary>
    public bool IsContentLoaded { get; private set; }

    public static void OnChallengeModalListenerReady()
    {
        Log.Info("SuperARCatch: the scene script listens for the challenge's dialogs.");
        ChallengeModalListenerReady?.Invoke();
    }

    public static void OnCatchCountChanged(int catchCount) => EventBus.Raise(SuperARCatchEventNames.CatchCountChanged, catchCount);

    public static void OnRequiredCatchCountChanged(int catchCount) =>
        EventBus.Raise(SuperARCatchEventNames.RequiredCatchCountChanged, catchCount);

    public static void OnThrowCountChanged(int throwCount) => EventBus.Raise(SuperARCatchEventNames.ThrowCountChanged, throwCount);

    public static void OnThrowTriggered(Transform throwItem) => EventBus.Raise(SuperARCatchEventNames.ThrowTriggered, throwItem);

    public static void OnSetThrowButtonEnabled(bool enabled) => EventBus.Raise(SuperARCatchEventNames.SetThrowButtonEnabled, enabled);

    public static void OnPlaneManagerIsReady(bool isReady) => EventBus.Raise(SuperARCatchEventNames.PlaneManagerIsReady, isReady);

    public static void OnUseSwipeChanged(bool useSwipe) => EventBus.Raise(SuperARCatchEventNames.UseSwipeChanged, useSwipe);

    public static void OnCatchItemSpawnedAndSetup()
    {
        Log.Info("OnCatchItemSpawnedAndSetup, before firing event");
        EventBus.Raise(SuperARCatchEventNames.CatchItemSpawnedAndSetup);
    }

    public static void OnSuperARCatchUIClicked() => EventBus.Raise(SuperARCatchEventNames.SuperARCatchUIClicked);

    public static Vector2 GetPlaneExtents(ArPlane plane) => plane.Extents;

    public static Vector3 GetPlaneCenter(ArPlane plane) => plane.Center;

    public override void Load(
        ChallengeResponse challenge,
        ChallengeStateResponse? challengeState,
        ref Action? backClicked,
        ref Action? reanchorClicked,
        ref Action<int>? sortingComplete,
        ref RepositionButton? repositionButton)
    {
        SortingCompleted += sortingComplete;
        Challenge = challenge;
        base.Load(challenge, challengeState, ref backClicked, ref reanchorClicked, ref sortingComplete, ref repositionButton);
        Run(LoadContent(challenge));
    }

    public void SetScore(int value) => score = value;

    public void OnCorrect() => Correct.Raise();

    public void OnIncorrect() => Incorrect.Raise();

    public void CorrectHandler() => EventBus.Raise(ARChallenges.Correct);

    public void IncorrectHandler() => EventBus.Raise(ARChallenges.Incorrect);

    public void ChallengeIntroClosedHandler() => EventBus.Raise(SuperARCatchEventNames.ChallengeIntroClosed);

    public override void Unload(Action? callback)
    {
        // The roots are the scene's own templates; what was loaded by label is given back here, once.
        references.Clear();
        ARSpawner.Unload(_loads);
        _loads.Clear();
        callback?.Invoke();
    }

    protected override void OnWake() => _persistanceService = App.Instance.Resolve<IPersistanceService>();

    protected override void OnStart()
    {
        references.Add(ThrowItemRoot);
        references.Add(CatchItemRoot);
        base.OnStart();
        if (PlaneManager is null)
            return;
        if (PlaneManager.Planes.Count > 0)
            PlaneFound();
        PlaneManager.Changed += PlanesChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PlaneManager.OrNull()?.Changed -= PlanesChanged;
        ARChallengeController.RegisterLogic(null);
        StopRoutines();
        Unload(null);
    }

    private void PlanesChanged(ArChanges<ArPlane> changes)
    {
        if (isRepositioning && changes.Added.Any())
            PlaneFound();
    }

    private void PlaneFound()
    {
        isRepositioning = false;
        ARPlaneFound?.Invoke(Object);
    }

    /// <summary>
    /// Each label is loaded on its own, so that one that fails is left out of the game instead of leaving a catch that
    /// can never be made; with nothing left to catch or to throw the player is told that the game could not load its objects,
    /// or, when the record named none, that the challenge lacks its data.
    /// </summary>
    private IEnumerator LoadContent(ChallengeResponse challenge)
    {
        var record = challenge.ArCatch;
        var catchItems = (record?.catch_items ?? []).Select(item =>
            new Item(item.Addressable?.Label, item.Name?.ToString(), item.Description?.ToString(), item.Scale, Orientation.AlwaysStanding)).ToList();
        var throwItems = (record?.throw_items ?? []).Select(item =>
            new Item(item.Addressable?.Label, item.Name?.ToString(), item.Description?.ToString(), Scale.MD, Orientation.AlwaysStanding)).ToList();
        if (_persistanceService?.GetSecondaryContent().CatalogPath is { Length: > 0 } catalogue)
            yield return ContentCatalogue.LoadCatalogue(catalogue).Task;
        HashSet<string> failed = [];
        foreach (var label in catchItems.Concat(throwItems).Select(item => item.Label ?? "").Distinct())
        {
            var load = ContentCatalogue.Load(label);
            yield return load.Task;
            if (load.Succeeded)
            {
                _loads.Add(load);
                continue;
            }

            Log.Error(label + " item could not be loaded");
            load.Release();
            failed.Add(label);
        }

        CatchItems.AddRange(catchItems.Where(item => !failed.Contains(item.Label ?? "")));
        ThrowItems.AddRange(throwItems.Where(item => !failed.Contains(item.Label ?? "")));
        IsContentLoaded = true;
        if (CatchItems.Count == 0 || ThrowItems.Count == 0)
        {
            Stage.Find<UI_AR>()?.ShowNothingToPlay(failed.Count > 0);
            yield break;
        }

        EventBus.Raise(AREventNames.ContentLoaded);
    }
}
