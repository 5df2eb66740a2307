namespace Zuv.Game.Missions;

/// <summary>Tells a mission view whether to show all missions.</summary>
public record MissionViewMessageData(bool showAllMissions) : MissionData;
