namespace Zuv.Game.Foundation;

/// <summary>The challenge states, mirrored in memory because the map reads them in every frame.</summary>
internal sealed class ChallengeStateTable
{
    private readonly Table<ChallengeStateResponse> _stored;
    private Dictionary<int, ChallengeStateResponse>? _mirror;

    public ChallengeStateTable(Table<ChallengeStateResponse> stored) => _stored = stored;

    private Dictionary<int, ChallengeStateResponse> Mirror => _mirror ??= _stored.All().ToDictionary(state => state.Id);

    public ChallengeStateResponse? Find(int id) => Mirror.GetValueOrDefault(id)?.Copy();

    public ChallengeVisibility? VisibilityOf(int id) => Mirror.GetValueOrDefault(id)?.Visibility;

    public List<ChallengeStateResponse> All() => [.. Mirror.Values.OrderBy(state => state.Id).Select(state => state.Copy())];

    public void Save(ChallengeStateResponse state)
    {
        _stored.Save(state);
        Mirror[state.Id] = state.Copy();
    }

    public void Delete(int id)
    {
        _stored.Delete(id);
        Mirror.Remove(id);
    }

    public void Clear()
    {
        _stored.Clear();
        Mirror.Clear();
    }

    /// <summary>Drops the mirror, after a write was rolled back.</summary>
    public void Forget() => _mirror = null;
}
