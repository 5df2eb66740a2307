using System.Collections;

namespace Zuv.Game.Map;

/// <summary>The visible part of a marker: tinted by its kind of challenge, with a sign when it was done.</summary>
public class MarkerBase : Component
{
    /// <summary>How much of its icon a marker shows once its challenge was done or started.</summary>
    public const float FadedIcon = 0.313f;

    public Picture? tintImage;
    public Picture? iconImage;
    public SceneObject? completeObject;
    public Picture? completeImageBorder;
    public Picture? completeImage;
    public Color partialColor;
    public Color iconColor = new(1, 1, 1, 0.78f);
    public SceneObject? ActiveContainer;
    public SceneObject? InactiveContainer;

    protected IPersistanceService? _persistanceService;

    public ZUVMapMarkerManager? MapMarkerManager { get; protected set; }
    public EChallengeType ChallengeType { get; protected set; }
    public EOtherType OtherType { get; protected set; }

    protected virtual string LogName => "MarkerBase: ";

    public virtual void SetupInitialValues(ZUVMapMarkerManager manager, UIMapMarker marker)
    {
        MapMarkerManager = manager;
        (ChallengeType, OtherType) = (EChallengeType.Unknown, EOtherType.Unknown);
        if (marker is ZUVChallengeMarker { Challenge: { } challenge })
            ChallengeType = challenge.ChallengeType;
        else if (marker is ZUVTriggerMarker)
            OtherType = EOtherType.Group;
        SetupColor();
        PlaceMarker(marker);
    }

    /// <summary>Puts the marker beside its look, where a template keeps the look apart from the marker.</summary>
    protected void PlaceMarker(UIMapMarker marker)
    {
        // Where the look lies within the marker, its parent is the marker itself, and the marker stays where it is.
        if (Object.Parent is { } parent && !parent.IsWithin(marker.Object))
            marker.Object.SetParent(parent);
    }

    public void SetupColor()
    {
        if (MapMarkerManager is not { } manager)
            return;
        iconImage?.Color = iconColor;
        completeImage?.Color = manager.completedMarkerColor;
        completeImageBorder?.Color = Color.White;
        partialColor = manager.partialCompletedMarkerColor;
        tintImage?.Color = OtherType == EOtherType.Cluster ? manager.clusterMarkerColor : manager.ColorOf(ChallengeType);
        completeImage?.Color = manager.completedMarkerColor;
        completeImageBorder?.Color = manager.partialCompletedMarkerColor;
    }

    public void SetMarkerState(ChallengeResponse? challenge)
    {
        if (challenge is null)
            return;
        switch (_persistanceService?.GetChallengeState(challenge)?.BestState)
        {
            case ChallengeAttemptState.NotAttempted:
                SetNotCompleted();
                break;
            case ChallengeAttemptState.PartiallyCompleted:
                completeObject?.Active = true;
                completeImage.OrNull()?.Object.Active = false;
                FadeIcon();
                completeImageBorder?.Color = ColorUtil.MarkerPartial;
                break;
            case ChallengeAttemptState.Completed:
                SetCompleted();
                break;
        }
    }

    /// <summary>The look of a challenge not yet done: the icon in its own colour, and no sign.</summary>
    public void SetNotCompleted()
    {
        iconImage?.Color = iconColor;
        completeObject?.Active = false;
        completeImage.OrNull()?.Object.Active = false;
    }

    /// <summary>The completed look: the full sign over a faded icon.</summary>
    public void SetCompleted()
    {
        completeObject?.Active = true;
        completeImage.OrNull()?.Object.Active = true;
        FadeIcon();
        completeImageBorder?.Color = Color.White;
        completeImage?.Color = ColorUtil.MarkerComplete;
    }

    protected override void OnWake()
    {
        _persistanceService = App.Instance.Resolve<IPersistanceService>();
        if (!PartsPresent())
            return;
        ShowParts();
        SetNotCompleted();
        Run(HitThresholds());
    }

    protected virtual void ShowParts()
    {
        tintImage!.Enabled = iconImage!.Enabled = completeImage!.Enabled = completeImageBorder!.Enabled = true;
    }

    private bool PartsPresent()
    {
        var missing = false;
        Check(tintImage, "tintImage");
        Check(iconImage, "iconImage");
        Check(completeImage, "completeImage");
        Check(completeImageBorder, "completeImageBorder");
        Check(completeObject, "completeObject");
        if (missing)
            Log.Error(Object.Name);
        return !missing;

        void Check(object? part, string name)
        {
            if (part is not null)
                return;
            Log.Warning(LogName + name + " not set up.");
            missing = true;
        }
    }

    private void FadeIcon()
    {
        if (iconImage is not null)
            iconImage.Color = iconImage.Color with { A = FadedIcon };
    }

    /// <summary>Taps on the see-through corners of a marker's pictures do not count.</summary>
    private IEnumerator HitThresholds()
    {
        yield return Wait.EndOfFrame;
        ActiveContainer?.Get<Picture>()?.TapAlpha = 0.5f;
        yield return Wait.EndOfFrame;
        InactiveContainer?.Get<Picture>()?.TapAlpha = 0.5f;
    }
}
