/*
 * Holds the AR on/off switching that the older AR screens share. The buttons, toggles and
 * permission answers go through InitAR or the two-argument EnableAR, which ends in the virtual
 * EnableAR or DisableAR; these set isAR first and then let ToggleCam choose the camera or the
 * regular background from it. Subclasses extend those two methods to move their own objects, and
 * use isInitialized to tell whether their content has been set up.
 */
namespace Zuv.Game.ArGames;

/// <summary>
/// The older AR challenge screens: their game objects stand under the screen and the AR camera, over the live camera with
/// AR mode on or over a cartoon background with it off.
/// </summary>
public abstract class UI_AR_Challenge : UI_Challenge
{
    public Label? scoreText;
    public Picture? scoreImage;
    public bool isInitialized;
    public bool isARDebug;
    public ButtonToggle? arToggle;
    public Button? ARButton;
    public Sprite? ARButtonImageOpen;
    public Sprite? ARButtonImageClosed;
    public Picture? ARButtonIconImage;
    public SceneObject? keepAliveObject;
    public bool isAR = true;
    public Camera? arCamera;
    public AugmentedRealityControl? arControl;

    /// <summary>Run when the screen is shown; the subclasses add their set-up to it.</summary>
    public Action? ShowScreen;

    public override void InitChallenge(ChallengeResponse challenge)
    {
        Stage.Find<Menus>(includeInactive: true)?.Object.Active = true;
        // Runs before the base set-up, so handlers see the screen before the new challenge has
        // gone through UI_Challenge.
        ShowScreen?.Invoke();
        base.InitChallenge(challenge);
    }

    public virtual void Initialize() => isInitialized = true;

    public override void ClearAnswers() => isInitialized = false;

    /// <summary>
    /// Not virtual: a subclass that wants another reaction must assign its own method to Incorrect.
    /// </summary>
    public Task OnIncorrectAnswer()
    {
        PersistanceService.AttemptChallenge(Challenge.Id);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Passes the permission as granted, so callers check it themselves; the refused branch is
    /// reached only by calling EnableAR with false.
    /// </summary>
    public void InitAR(bool enable) => EnableAR(true, [enable]);

    /// <summary>The permission answer's form of switching AR mode: a refused switch-on falls back to AR mode off.</summary>
    public void EnableAR(bool permissionGranted, object[]? parameters)
    {
        // Null, empty or non-bool parameters count as a request to switch off.
        var wanted = parameters is [bool on, ..] && on;
        if (wanted && (permissionGranted || isARDebug))
        {
            EnableAR();
            return;
        }

        // A refused switch-on also corrects the control: the toggle is deselected, or the button
        // is hidden. The nested InitAR(false) cannot recurse further, because it no longer wants
        // AR.
        if (wanted)
        {
            if (arToggle.Exists())
            {
                arToggle.isSelected = false;
                arToggle.ChangeLook();
            }
            else if (ARButton.Exists())
            {
                ARButton.Object.Active = false;
                isAR = false;
                InitAR(false);
            }
        }

        DisableAR();
    }

    public virtual void EnableAR()
    {
        Log.Info("EnableAR started");
        isAR = true;
        ToggleCam();
        ShowIcon(ARButtonImageOpen);
    }

    public virtual void DisableAR()
    {
        Log.Info("DisableAR started");
        // Must be set before ToggleCam, which reads it to choose the background.
        isAR = false;
        ToggleCam();
        arCamera.OrNull()?.Transform.Rotation = Quaternion.Identity;
        keepAliveObject.OrNull()?.Destroy();
        ShowIcon(ARButtonImageClosed);
    }

    public virtual void ToggleCam()
    {
        Log.Info("Toggle Cam Started, isAR: " + (isAR ? "True" : "False"));
        if (isAR)
            ARManager.UseCamera();
        else
            ARManager.ActivateRegular(true);
    }

    public void SetARMode(bool hasPermission) => InitAR(hasPermission);

    public void SetARMode() => InitAR(isAR);

    public void ToggleARButton_Clicked() => InitAR(!isAR);

    public void ToggleAR(bool toggleOn, bool fromView)
    {
        // A change reported by the view itself is ignored here, so only outside requests switch
        // the mode.
        if (!fromView)
            InitAR(toggleOn);
    }

    public void DisableARClicked() => ARManager.DeactivateAR();

    public void GetPermission(ChallengeResponse challenge) => ShowScreen?.Invoke();

    public void GetPermission(ChallengeResponse challenge, int challengePopupId) => ShowScreen?.Invoke();

    public void DelayInit(bool permissionGranted, object[] args)
    {
        if (args is [ChallengeResponse challenge, ..])
            base.InitChallenge(challenge);
        ShowScreen?.Invoke();
    }

    public static void ShowIncompatibleDeviceModal() => ZUVModalManager.Present?.ShowIncompatibleDeviceModal();

    public override void OnChallengeClosed()
    {
        ARManager.DeactivateAR();
        keepAliveObject.OrNull()?.Destroy();
        // Pairs with MissionRoot(false) in PrepareOnCreation, so an override has to call this
        // method to turn it back on.
        ZUVManager.instance?.MissionRoot(true);
    }

    /// <summary>Whether the phone lets the screen show its camera.</summary>
    protected static bool CameraGranted() => DevicePermissions.instance?.CheckPermission(Permission.CAMERA) == true;

    protected override void PrepareOnCreation()
    {
        isARDebug = false;
        base.PrepareOnCreation();
        Incorrect = OnIncorrectAnswer;
        ZUVManager.instance?.MissionRoot(false);
    }

    private void ShowIcon(Sprite? icon)
    {
        if (ARButtonIconImage.Exists())
            ARButtonIconImage.Sprite = icon;
    }
}
