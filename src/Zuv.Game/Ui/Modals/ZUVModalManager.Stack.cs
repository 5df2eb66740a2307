/*
 * Keeps the stack of dialogs in modalList and decides which one is seen. AddModalView puts a view
 * on top, or into waitingModalQueue when a master view is open or the view itself must wait;
 * SetVisibility then hides the listed views and shows the last. ClearModalByID takes a view out
 * and, through CheckModalManager, offers one waiting view its turn. A mark counts as an open
 * dialog but has no view to show. The stack is separate from ModalQueue, which CreateModalView
 * uses for the scene's own views.
 */
namespace Zuv.Game.Ui;

// The list of open dialogs: views that a caller made itself, and marks that stand for the scene's own views.
public sealed partial class ZUVModalManager
{
    public const string BlackOverlayTemplate = "ZUVModalView_Black";

    /// <summary>The last is on top; an empty entry is a mark.</summary>
    private readonly List<ZUVModalView?> modalList = [];

    private readonly Queue<ZUVModalView> waitingModalQueue = [];

    private IEnumerable<ZUVModalView> ListedViews => modalList.OfType<ZUVModalView>();

    public static bool ModalsClear() => _instance.OrNull()?.isThereModal() != true;

    public bool isThereModal() => modalList.Count > 0;

    public bool isThereModalWaiting() => waitingModalQueue.Count > 0;

    public bool MasterModalOpen() => ListedViews.Any(view => view.GetMaster());

    public ZUVModalView? GetViewByModal(ZUVModalData? data) => ListedViews.FirstOrDefault(view => view.data == data);

    public ZUVModalData? GetRecentModalID() => modalList.LastOrDefault()?.data;

    /// <summary>
    /// Adds a mark when no listed view holds this data, since the lookup then gives null.
    /// </summary>
    public void AddToModalList(ZUVModalData data) => modalList.Add(GetViewByModal(data));

    public void RemoveFirstIndexFromModalList()
    {
        if (isThereModal())
            modalList.RemoveAt(0);
    }

    public void AddModalView(ZUVModalView? view, bool dontHidePrevious = false)
    {
        if (!view.Exists())
            return;
        var master = MasterModalOpen();
        // With A listed, a view B that has the wait flag is queued, while a plain B goes on top
        // and hides A. An open master queues both kinds and leaves the screen as it was.
        if (master || (view.GetWait() && isThereModal()))
            waitingModalQueue.Enqueue(view);
        else
            modalList.Add(view);
        if (master)
            return;

        LockCamera();
        SetVisibility();
        if (dontHidePrevious && modalList.Count > 1)
            ShowPreviousBehindOverlay();
    }

    /// <summary>Shows only the view on top.</summary>
    public void SetVisibility()
    {
        SetVisibility(isThereModal());
        foreach (var view in ListedViews)
            view.Object.Active = false;
        EnableMostRecentModal();
    }

    /// <summary>
    /// A mark on top shows nothing and leaves the fader alone. OnSetVisible is called only for a
    /// view that was inactive, so a repeated call only sets the fader again.
    /// </summary>
    public void EnableMostRecentModal()
    {
        if (modalList.LastOrDefault() is not { } view)
            return;
        if (!view.Object.Active)
        {
            view.Object.Active = true;
            view.OnSetVisible(true);
        }

        SetVisibility(view.data?.faderOn ?? true);
    }

    public bool ClearModalByID(ZUVModalData? data)
    {
        clearBlackModals();
        if (GetViewByModal(data) is not { } view)
            return false;
        modalList.Remove(view);
        view.Object.Destroy();
        // Unlocking comes first, because a waiting view that gets its turn in CheckModalManager
        // locks the camera again.
        UnlockCamera();
        CheckModalManager();
        EnableMostRecentModal();
        return true;
    }

    /// <summary>
    /// An overlay is known by its lack of a ZUVModalView; one is removed per call.
    /// </summary>
    public void clearBlackModals()
    {
        if (uiBackgroundPanel is null)
        {
            Log.Warning("uiBackgroundPanel = null");
        }
        else if (uiBackgroundPanel.Children.FirstOrDefault(child => child.Get<ZUVModalView>() is null) is { } overlay)
        {
            Log.Warning("removing at " + overlay.SiblingIndex);
            overlay.Destroy();
        }
    }

    public void CheckModalManager()
    {
        if (waitingModalQueue.TryDequeue(out var view))
            AddModalView(view);
        SetVisibility();
    }

    public void ClearAllModals()
    {
        if (!isThereModal())
            return;
        foreach (var view in ListedViews.Concat(waitingModalQueue).ToList())
            DestroyModal(view.Object);
        modalList.Clear();
        waitingModalQueue.Clear();
        SetVisibility(false);
        UnlockCamera();
    }

    public void DestroyModal(SceneObject? modal)
    {
        modal.OrNull()?.Active = false;
        modal.OrNull()?.Destroy(delay: 2);
    }

    public void LockCamera() => ZUVManager.instance?.LockCamera();

    public void UnlockCamera() => ZUVManager.instance?.UnlockCamera();

    private void ShowPreviousBehindOverlay()
    {
        modalList[^2]?.Object.Active = true;
        if (Template.Find(BlackOverlayTemplate) is not { } template)
            return;
        var overlay = Stage.Spawn(template, uiBackgroundPanel);
        // With two entries the index is 1, between the lower view and the top one if the panel's
        // children follow list order.
        overlay.SiblingIndex = modalList.Count - 1;
        overlay.Rect.Stretch();
        overlay.Get<Picture>()?.Color = new Color(0, 0, 0, 0.8f);
    }
}
