namespace Zuv.Game.Foundation;

/// <summary>A profile's challenge progress, from the statistics service.</summary>
public sealed class ChallengeQueryStateResponse : IModel
{
    public List<ChallengeStateResponse> Challenges { get => field ??= []; set; }
}
