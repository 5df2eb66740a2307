/*
 * Gives static access to the menu animators through the first instance to wake, and turns the
 * mission menu on and off as Mission announces its start and exit. Without a live instance, reads
 * give false or null.
 */
namespace Zuv.Game.Ui;

/// <summary>The switches of a scene's menus; the mission menu follows the mission.</summary>
public sealed class Menus : Component
{
    private static Menus? singleton;

    public UIAnimator? MainMenu;
    public UIAnimator? MissionMenu;
    public UIAnimator? RewardScreen;
    public UIAnimator? WallBackground;
    public UIAnimator? missionMenuLegacy;

    public static bool MainMenuOn
    {
        get => singleton.OrNull()?.MainMenu?.On ?? false;
        set => singleton.OrNull()?.MainMenu?.On = value;
    }

    public static bool MissionMenuOn
    {
        get => singleton.OrNull()?.MissionMenu?.On ?? false;
        set
        {
            // Unlike the other setters, this one reports a missing instance; an instance without a
            // MissionMenu is passed over in silence.
            if (singleton.Exists())
                singleton.MissionMenu.OrNull()?.On = value;
            else
                Log.Error("No reference to mission Menu.");
        }
    }

    public static UIAnimator? MissionMenuLegacy
    {
        get => singleton.OrNull()?.missionMenuLegacy;
        set => singleton.OrNull()?.missionMenuLegacy = value;
    }

    protected override void OnWake()
    {
        // A destroyed instance fails Exists, so the next Menus to wake takes its place without
        // OnDestroy having to clear the field.
        if (singleton.Exists())
            Log.Error($"Only one Menus instance should exist. {Object.Name} is a duplicate.");
        else
            singleton = this;
        Mission.Started += MissionStartedHandler;
        Mission.Exited += MissionExitedHandler;
    }

    protected override void OnDestroy()
    {
        Mission.Started -= MissionStartedHandler;
        Mission.Exited -= MissionExitedHandler;
    }

    private void MissionStartedHandler() => MissionMenuOn = true;

    private void MissionExitedHandler() => MissionMenuOn = false;
}
