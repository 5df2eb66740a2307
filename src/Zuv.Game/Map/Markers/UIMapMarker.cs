namespace Zuv.Game.Map;

/// <summary>The base of every marker on the mission map.</summary>
public class UIMapMarker : Component
{
    /// <summary>Metres from the position that was last asked about.</summary>
    public double DistanceFromPos;

    public CLatLong? ll;
    public MarkerBase? markerBase;
    public UIAnimator? InteractableAnimator;
    public UnfoundChallengeTracker? ChallengeTracker;
    public bool IsClustered;

    [Inject] protected readonly IPersistanceService _persistanceService = null!;

    /// <summary>Shows the marker as tappable.</summary>
    public virtual bool Interactable
    {
        get
        {
            if (InteractableAnimator is { } animator)
                return animator.On;
            Log.Warning($"{Object.Name} Interactable Animator is not assigned in the inspector.");
            return true;
        }

        set
        {
            if (InteractableAnimator is { } animator)
                animator.On = value;
            else
                Log.Warning($"{Object.Name} Interactable Animator is not assigned in the inspector.");
        }
    }

    public virtual CLatLong GetLL() => (ll ??= new()).ApplyTranslationVector();

    public void SetHidden(bool persist)
    {
        Interactable = false;
        markerBase.OrNull()?.Object.Active = false;
        ChallengeTracker.OrNull()?.HideTracker(this);
        if (persist && this is ZUVChallengeMarker { Challenge: { } challenge })
            _persistanceService.SaveChallengeHidden(challenge);
    }

    /// <summary>Near but not found; the reveal logic stores the state itself.</summary>
    public void SetPartiallyRevealed()
    {
        Interactable = !IsClustered;
        markerBase.OrNull()?.Object.Active = !IsClustered;
        if (markerBase.OrNull() is { ActiveContainer: { } active, InactiveContainer: { } inactive })
            (active.Active, inactive.Active) = (false, !IsClustered);
        if (!IsClustered)
            ChallengeTracker.OrNull()?.SpawnTracker(this, false);
    }

    public virtual void RevealIcon(bool persist, bool saveUserData, bool revealParent)
    {
        if (persist && this is ZUVChallengeMarker { Challenge: { } challenge })
            _persistanceService.SaveChallengeRevealed(challenge);
        Object.Active = true;
        Interactable = true;
        markerBase.OrNull()?.Object.Active = true;
        if (markerBase.OrNull() is { ActiveContainer: { } active, InactiveContainer: { } inactive })
            (active.Active, inactive.Active) = (true, false);
        ChallengeTracker.OrNull()?.HideTracker(this);
    }
}
