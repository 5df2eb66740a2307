namespace Zuv.Game.Challenges;

/// <summary>The interface effects that scenes and animations can ask for by number.</summary>
public enum SFX
{
    ITEM_SFX_BOOM,
    ITEM_SFX_ZOOM,
    ITEM_SFX_CORRECT,
    ITEM_SFX_WRONG,
    ITEM_SFX_FIRE_HONEYCOMB,
    ITEM_SFX_SCAN_NOW,
    ITEM_SFX_SELECT_IMAGE,
    ITEM_SFX_SINGLE_COIN,
    ITEM_SFX_SONAR_PING,
    ITEM_SFX_PLUNGER,
}
