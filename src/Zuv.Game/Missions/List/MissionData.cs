namespace Zuv.Game.Missions;

/// <summary>The base of what a mission view is given.</summary>
public record MissionData;
