using System.Globalization;

namespace Zuv.Game.Map;

/// <summary>Stands for several found challenges that lie close together on the screen, and opens a grid of them.</summary>
public class ZUVClusterMarker : UIMapMarker
{
    public List<ZUVChallengeMarker> clusterMarkerElements = [];
    public Template? clusterGridTemplate;
    public Label? clusterCountLabel;
    public SceneObject? unfoundChallengesSymbol;

    private IDisposable? _challengeSubscription;

    public void AddClusterElement(ZUVChallengeMarker marker) => clusterMarkerElements.Add(marker);

    public override void SetupMarkerBase(ZUVMapMarkerManager? markerManager)
    {
        if (markerManager is null || markerBase is null)
            return;
        imageComponent = markerBase.iconImage;
        markerBase.SetupInitialValues(markerManager, this);
    }

    public void SetMarkerImage(ZUVMapMarkerManager? markerList) => SetMarkerImage(markerList?.GetMarkerIconByName("frame_cluster"));

    public override void RevealIcon(bool persist, bool saveUserData, bool revealParent)
    {
        var unfound = clusterMarkerElements.Exists(static member => member.IsPartiallyRevealed);
        unfoundChallengesSymbol?.Active = unfound;
        if (clusterCountLabel is not null)
        {
            clusterCountLabel.Text = clusterMarkerElements.Count.ToString(CultureInfo.InvariantCulture);
            clusterCountLabel.Object.Active = !unfound;
        }

        base.RevealIcon(persist, false, revealParent);
        if (ChallengeTracker.OrNull() is { } tracker)
        {
            if (unfound)
                tracker.SpawnTracker(this, false);
            else
                tracker.RemoveTracker(this);
        }
    }

    public override void RevealMapObject() => SetMarkerImage(markerBase?.MapMarkerManager);

    public void OnClick(Button? thisMarkerButton)
    {
        thisMarkerButton?.Interactable = false;
        if (ZUVPopupManager.Instance?.isTherePopupTypeActive<UI_Challenge>() == true)
        {
            thisMarkerButton?.Interactable = true;
            return;
        }

        OpenCluster(thisMarkerButton);
    }

    public void OpenCluster(Button? thisMarkerButton)
    {
        var parent = ZUVManager.instance?.currentScreenUICanvas.OrNull()?.Object;
        var grid = clusterGridTemplate is null || ClusterGrid.isShowing || parent is null ? null : Stage.Spawn(clusterGridTemplate, parent);
        if (grid is null)
        {
            thisMarkerButton?.Interactable = true;
            Log.Error("The cluster preview window was not instantiated properly");
            return;
        }

        grid.Transform.LocalScale = Vector3.One;
        grid.Rect.Stretch();
        if (grid.Get<ClusterGrid>() is { } cells)
        {
            cells.SetGridData(clusterMarkerElements, markerBase?.MapMarkerManager);
            if (ZUVManager.instance?.worldCamera.OrNull() is { } camera)
                cells.SetTweenFromPos(camera.WorldToScreen(Transform.Position));
        }

        thisMarkerButton?.Interactable = true;
    }

    protected override void OnWake()
    {
        base.OnWake();
        clusterMarkerElements = [];
        _challengeSubscription = _persistanceService?.SubscribeToDatabaseChangeEvents("challenges", ChallengesChanged);
    }

    protected override void OnDestroy() => _challengeSubscription?.Dispose();

    private void ChallengesChanged()
    {
        if (ResetMissionController.IsResetting)
            SetHidden(false);
    }
}
