/*
 * Resets the current mission in two separate steps. ResetClicked shows a dialog whose buttons
 * merely raise AcceptClicked or CancelClicked; the reset itself is InitializeResetting, which
 * nothing in this class connects to the accept signal. OnWake has to resolve the services first.
 */
namespace Zuv.Game.Missions;

/// <summary>Asks before it resets the current mission's progress, then clears the markers and reloads the screen.</summary>
public sealed class ResetMissionController : Component
{
    public LocalizedString ModalTitle = "Title/MISSION_RESET";
    public LocalizedString ModalDescription = "Message/MISSION_RESET";
    public LocalizedString ModalAcceptButtonText = "Button/MISSION_RESET";
    public LocalizedString ModalCancelButtonText = "Button/MISSION_RESET_CANCEL";
    public Signal? AcceptClicked = new();
    public Signal? CancelClicked = new();

    private IPersistanceService _persistanceService = null!;
    private IMissionService _missionService = null!;
    private ISceneService _sceneService = null!;
    private IChallengeService _challengeService = null!;

    /// <summary>True while a reset rewrites the database; the markers then redraw without storing anything.</summary>
    public static bool IsResetting { get; private set; }

    public void ResetClicked() =>
        ZUVModalManager.Instance?.CreateModalView(
            new ZUVModalData(ModalTitle.ToString(), ModalDescription.ToString())
            {
                type = ZUV_Modal_Type.Two_Button,
                leftText = ModalAcceptButtonText.ToString(),
                left = () => AcceptClicked?.Raise(),
                rightText = ModalCancelButtonText.ToString(),
                right = () => CancelClicked?.Raise(),
            },
            overloadText: false);

    public void InitializeResetting()
    {
        // Without a current mission there is nothing to reset, and the screen is not reloaded
        // either.
        if (_missionService.CurrentMission is not { } mission)
            return;
        // Must be set before the calls below, since the markers redraw during them and would
        // otherwise store progress again.
        IsResetting = true;
        try
        {
            // The stored progress goes first, so that the reloaded screen reads the mission as
            // reset.
            _persistanceService.ResetMission(mission);
            _challengeService.ClearMarkers();
            _sceneService.ReloadScreen();
        }
        finally
        {
            // The flag is static and outlives this component, so it is cleared even when a step
            // throws; the exception still reaches the caller.
            IsResetting = false;
        }
    }

    protected override void OnWake()
    {
        var app = App.Instance;
        _persistanceService = app.Resolve<IPersistanceService>();
        _missionService = app.Resolve<IMissionService>();
        _sceneService = app.Resolve<ISceneService>();
        _challengeService = app.Resolve<IChallengeService>();
    }
}
