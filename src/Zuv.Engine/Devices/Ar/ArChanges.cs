namespace Zuv.Engine.Devices;

/// <summary>What came, changed and went since the last report.</summary>
public sealed record ArChanges<T>(IReadOnlyList<T> Added, IReadOnlyList<T> Updated, IReadOnlyList<T> Removed)
{
    internal bool IsEmpty => Added.Count + Updated.Count + Removed.Count == 0;
}
