namespace Zuv.Game.Backend;

/// <summary>A typed answer with its challenge and mission statistics.</summary>
public sealed class AsyncTextPlayerResponseModel : MissionChallengeModel
{
    public TextPlayerResponseModel? text { get; set; }
}
