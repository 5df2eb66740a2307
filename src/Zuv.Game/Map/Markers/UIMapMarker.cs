namespace Zuv.Game.Map;

/// <summary>The base of every marker on the mission map: where it stands, and whether it is hidden, near or found.</summary>
public class UIMapMarker : Component
{
    /// <summary>Metres from the position that was last asked about.</summary>
    public double DistanceFromPos;

    public CLatLong? ll;
    public List<ZUVChallengeMarker> MapObjects = [];
    public Picture? imageComponent;
    public MarkerBase? markerBase;
    public UIMapMarker? parentMarker;
    public UIMapMarker? parentGroupMarker;
    public OnCompleteEvent? completeFunction;
    public UIAnimator? InteractableAnimator;
    public UnfoundChallengeTracker? ChallengeTracker;
    public bool IsClustered;

    protected IMissionService? _missionService;
    protected IChallengeService? _challengeService;
    protected IPersistanceService? _persistanceService;

    public delegate void OnCompleteEvent(int challengePk);

    public bool IsTrigger => parentGroupMarker is not null;

    public virtual bool Interactable
    {
        get
        {
            if (InteractableAnimator is not null)
                return InteractableAnimator.On;
            Log.Warning(Object.Name + " Interactable Animator is not assigned in the inspector.");
            return true;
        }
        set
        {
            if (InteractableAnimator is null)
                Log.Warning(Object.Name + " Interactable Animator is not assigned in the inspector.");
            InteractableAnimator?.On = value;
        }
    }

    public virtual void SetMarkerImage(MarkerIcon? icon)
    {
        if (icon?.markerSprite is { } sprite && imageComponent is not null)
            imageComponent.Sprite = sprite;
    }

    public virtual void SetupMarkerBase(ZUVMapMarkerManager? manager)
    {
        if (manager is null || markerBase is null)
            return;
        imageComponent = markerBase.iconImage;
        markerBase.SetupInitialValues(manager, this);
    }

    public virtual void AddMapObject(ZUVChallengeMarker? child)
    {
        if (child is not null && !MapObjects.Contains(child))
            MapObjects.Add(child);
    }

    public virtual string GetName() => Object.Name;

    public virtual CLatLong GetLL() => (ll ??= new()).ApplyTranslationVector();

    public virtual bool IsMarkerBaseVisible() => markerBase.Exists() && markerBase.Object.Active;

    public virtual void RevealIcon(bool persist, bool saveUserData, bool revealParent)
    {
        if (persist && this is ZUVChallengeMarker { Challenge: { } challenge })
            _persistanceService?.SaveChallengeRevealed(challenge);
        Object.Active = true;
        Interactable = true;
        ShowBase(true);
        ShowContainers(active: true);
        ChallengeTracker.OrNull()?.HideTracker(this);
    }

    public virtual void RevealMapObject()
    {
        if (MapObjects.TrueForAll(static child => child.Interactable))
            SetHidden(true);
    }

    public virtual void RevealAllMyMapObjects(bool saveUserChallengeData)
    {
        MapObjects.ForEach(child => child.RevealIcon(saveUserChallengeData, false, true));
        parentMarker?.RevealMapObject();
        parentGroupMarker?.RevealMapObject();
    }

    public virtual void HideAllMyMapObjects()
    {
        MapObjects.ForEach(static child => child.SetHidden(true));
        RevealIcon(true, true, true);
    }

    public void SetHidden(bool persist)
    {
        Interactable = false;
        ShowBase(false);
        ChallengeTracker.OrNull()?.HideTracker(this);
        if (persist && this is ZUVChallengeMarker { Challenge: { } challenge })
            _persistanceService?.SaveChallengeHidden(challenge);
    }

    /// <summary>Near but not found yet. The reveal logic stores this state itself.</summary>
    public void SetPartiallyRevealed()
    {
        if (IsClustered)
        {
            Interactable = false;
            ShowBase(false);
            markerBase?.ActiveContainer?.Active = false;
            markerBase?.InactiveContainer?.Active = false;
            return;
        }

        Interactable = true;
        ShowBase(true);
        ShowContainers(active: false);
        ChallengeTracker.OrNull()?.SpawnTracker(this, false);
    }

    public void RefreshColor() => markerBase?.SetupColor();

    public void SetMapMarkerCompleteCallback(OnCompleteEvent? callback) => completeFunction = callback;

    protected override void OnWake()
    {
        var app = App.Instance;
        _missionService = app.Resolve<IMissionService>();
        _challengeService = app.Resolve<IChallengeService>();
        _persistanceService = app.Resolve<IPersistanceService>();
        MapObjects = [];
    }

    private void ShowBase(bool shown) => markerBase.OrNull()?.Object.Active = shown;

    private void ShowContainers(bool active)
    {
        if (markerBase is not { ActiveContainer: { } shown, InactiveContainer: { } unfound })
            return;
        shown.Active = active;
        unfound.Active = !active;
    }
}
