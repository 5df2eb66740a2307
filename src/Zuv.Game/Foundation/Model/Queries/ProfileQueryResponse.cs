namespace Zuv.Game.Foundation;

/// <summary>An account's profiles, from the statistics service.</summary>
public sealed class ProfileQueryResponse : IModel
{
    public List<ProfileResponse> Profiles { get => field ??= []; set; }
}
