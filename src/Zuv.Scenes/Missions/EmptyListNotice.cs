namespace Zuv.Scenes.Missions;

/// <summary>Says what to do when the list has no rows, once its first load is over.</summary>
internal sealed class EmptyListNotice(MissionListPresenter presenter, SceneObject notice) : Component
{
    private UIAnimator? _loading;
    private bool _loaded;

    protected override void OnLateUpdate()
    {
        _loading ??= Stage.FindNamed(MissionListController.LoadingOverlayName)?.Get<UIAnimator>();
        var loading = _loading?.On == true;
        _loaded |= presenter.Controller?.State is not null || (_loading is not null && !loading && presenter.Controller is not null);
        var empty = _loaded && !loading && presenter.RowCount == 0;
        if (notice.Active != empty)
            notice.Active = empty;
    }
}
