/*
 * Gives those who announce database changes and those who subscribe one spelling for each key.
 * EventService looks handlers up by the exact, case-sensitive string, so a key that differs by one
 * letter reaches nobody and raises no error.
 */
namespace Zuv.Game.Foundation;

/// <summary>The keys under which the database announces its changes.</summary>
public static class ChangeKeys
{
    public const string Settings = "settings";
    public const string MissionDownloaded = "missionDownloaded";
    public const string MissionUpdated = "missionUpdated";
    public const string MissionDataSaved = "missionDataSaved";
    public const string Missions = "missions";
    public const string Challenges = "challenges";
    public const string SecondaryContent = "secondaryContent";
    public const string SetProfile = "setProfile";
    public const string CreateProfile = "createProfile";
    public const string SaveRegionUI = "saveRegionUI";
    public const string SaveRegion = "saveRegion";
}
