namespace Zuv.Game.Foundation;

/// <summary>The player's progress on one mission, under the mission's id. Times are in seconds.</summary>
public sealed class MissionStateResponse : IModel, IGQLModel
{
    public int Id { get; set; }
    public float CurrentTimeSpent { get; set; }
    public float TotalTimeSpent { get; set; }
    public float CurrentDistanceTravelled { get; set; }
    public float TotalDistanceTravelled { get; set; }
    public int TimesPlayed { get; set; }
}
