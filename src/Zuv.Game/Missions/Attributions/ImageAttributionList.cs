/*
 * Shows credit entries in two ways that share mediaList. A RecyclingList, if set, asks this
 * component for rows and has them filled by CellShown. Separately, a pool of inactive rows is
 * spawned when a mission starts, then attached to CreditsContainer and filled when the info view
 * opens.
 */
using System.Collections;

namespace Zuv.Game.Missions;

/// <summary>The about popup's list of credits given as text entries, one row each.</summary>
public sealed class ImageAttributionList : Component, IListSource
{
    public Label? Title;
    public List<MediaViewModel> mediaList = [];
    public RecyclingList? Scroller;
    public Template? RowTemplate;
    public SceneObject? CreditsContainer;
    public Template? PooledRowTemplate;
    public List<SceneObject> pool = [];

    private IMissionService _missionService = null!;

    public int RowCount => mediaList.Count;

    public float RowHeight(int index) => UI_ImageAttrView.IMAGE_ATTR_HEIGHT;

    public SceneObject RowAt(RecyclingList list, int index)
    {
        // RowTemplate cannot be null here through the scroller, because OnStart makes this the
        // source only when a template is set. The row gets its data later, in CellShown.
        var row = list.Take(RowTemplate!);
        row.Name = mediaList[index].attribution ?? "";
        return row;
    }

    public void setList(List<MediaViewModel> list)
    {
        mediaList = list;
        Scroller?.Reload();
    }

    protected override void OnWake()
    {
        mediaList = [];
        _missionService = App.Instance.Resolve<IMissionService>();
    }

    protected override void OnStart()
    {
        if (Scroller is not null && RowTemplate is not null)
        {
            Scroller.Source = this;
            Scroller.RowShown.Listen(CellShown);
            Scroller.RowHidden.Listen(CellHidden);
        }

        // These events outlive the component, so OnDestroy must detach the same three handlers.
        // Disabling only hides the rows.
        Mission.Started += AddList;
        AgentInfoController.InfoStarted += DisplayList;
        Mission.Exited += ClearList;
    }

    protected override void OnDisable() => HideList();

    protected override void OnDestroy()
    {
        Mission.Started -= AddList;
        AgentInfoController.InfoStarted -= DisplayList;
        Mission.Exited -= ClearList;
    }

    private void AddList() => Run(AddAttributionList());

    private IEnumerator AddAttributionList()
    {
        Memory.ReleaseUnusedAssets();
        yield return Wait.Until(() => _missionService.HasCurrentMission);
        // The children are copied to a list first, since destroying them may change the collection
        // being walked.
        foreach (var child in CreditsContainer?.Children.ToList() ?? [])
            child.Destroy();
        if (PooledRowTemplate is null)
            yield break;
        // Spawns one row per entry held at this moment; a list set later does not resize the pool.
        foreach (var _ in mediaList)
        {
            var row = Stage.Spawn(PooledRowTemplate);
            row.Active = false;
            pool.Add(row);
        }
    }

    private void DisplayList()
    {
        // The index is the row's place in the whole pool, taken before the filter, so row 3 gets
        // entry 3 even when rows 0 to 2 are already active and skipped.
        foreach (var (index, row) in pool.Index().Where(row => row.Item.Exists() && !row.Item.Active))
        {
            row.SetParent(CreditsContainer, keepWorldPose: false);
            row.Active = true;
            if (index < mediaList.Count)
                row.Get<UI_ImageAttrView>()?.SetData(mediaList[index]);
        }
    }

    private void HideList()
    {
        // ClearList destroys rows without taking them out of the pool, so the dead ones must go
        // before the rest are switched off.
        pool.RemoveAll(row => !row.Exists());
        pool.ForEach(row => row.Active = false);
    }

    private void ClearList()
    {
        foreach (var child in CreditsContainer?.Children.ToList() ?? [])
            child.Destroy();
        Memory.ReleaseUnusedAssets();
    }

    private void CellShown(SceneObject row, int index)
    {
        if (index < mediaList.Count)
            row.Get<UI_ImageAttrView>()?.SetData(mediaList[index]);
    }

    private void CellHidden(SceneObject row, int index) => row.Get<UI_ImageAttrView>()?.Image?.Rect.Size = Vector2.Zero;
}
