namespace Zuv.Game.Ui;

/// <summary>The base of every popup and challenge screen, with the services that most of them need.</summary>
public class PopupBase : Component, IPopup
{
    protected App _app = null!;
    protected INetworkConnectionService _networkConnectionService = null!;
    protected ISceneService _sceneService = null!;
    protected IPersistanceService _persistanceService = null!;
    protected ITTSService _ttsService = null!;
    protected INewSettingsService _settingsService = null!;
    protected IS3Service _s3Service = null!;
    protected IMissionService _missionService = null!;
    protected IChallengeService _challengeService = null!;
    protected IStatsService _statsService = null!;
    protected IStatsCacheService _statsCache = null!;

    public delegate void OnCloseCallbackHandler();

    public virtual OnCloseCallbackHandler? OnCloseCallback { get; set; }

    /// <summary>Runs once, when the manager takes the popup off its stack.</summary>
    public virtual void OnClose() => OnCloseCallback?.Invoke();

    public virtual void Close()
    {
        if (ZUVPopupManager.Instance is { } manager)
            manager.RemovePopup(Object);
        else
            ZUVPopupManager.DestroyPopup(Object);
    }

    /// <summary>Labels a button, whatever its look puts before the label.</summary>
    public void SetButtonText(Button? button, string text) => button.OrNull()?.Object.FindInChildren<Label>()?.Text = text;

    /// <summary>The creation step; an override calls this first.</summary>
    protected virtual void ResolveServices()
    {
        _app = App.Instance;
        _networkConnectionService = _app.Resolve<INetworkConnectionService>();
        _sceneService = _app.Resolve<ISceneService>();
        _persistanceService = _app.Resolve<IPersistanceService>();
        _ttsService = _app.Resolve<ITTSService>();
        _settingsService = _app.Resolve<INewSettingsService>();
        _s3Service = _app.Resolve<IS3Service>();
        _missionService = _app.Resolve<IMissionService>();
        _challengeService = _app.Resolve<IChallengeService>();
        _statsService = _app.Resolve<IStatsService>();
        _statsCache = _app.Resolve<IStatsCacheService>();
    }

    /// <summary>The destruction step; an override calls this too.</summary>
    protected virtual void DetachFromManager() => ZUVPopupManager.Instance?.RemovePopup(Object);

    protected sealed override void OnWake() => ResolveServices();

    protected sealed override void OnDestroy() => DetachFromManager();
}
