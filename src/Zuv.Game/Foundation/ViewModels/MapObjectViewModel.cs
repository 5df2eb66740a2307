namespace Zuv.Game.Foundation;

/// <summary>Something on the map.</summary>
public class MapObjectViewModel : ViewModel
{
    public ChallengeViewModel? ParentChallenge { get; set; }
}

/// <summary>A challenge on the map.</summary>
public class ChallengeViewModel : MapObjectViewModel;
