namespace Zuv.Game.Foundation;

/// <summary>A profile's mission progress, from the statistics service.</summary>
public sealed class MissionStateQueryResponse : IModel
{
    public List<MissionStateResponse> Missions { get => field ??= []; set; }
}
