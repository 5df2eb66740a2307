namespace Zuv.Game.Ar;

/// <summary>How far the player is with setting up the placeholder play area.</summary>
public enum PlayAreaSetupState
{
    None,
    Complete,
    SettingUp,
}
