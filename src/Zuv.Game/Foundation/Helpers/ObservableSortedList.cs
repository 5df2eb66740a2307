/*
 * Wraps an inner list in comparer order and listens to its items, so that a changed item moves to
 * its new place. The typed methods keep insertion and subscription in step, then raise
 * CollectionChanged and after it PropertyChanged for Count; a move raises only the first. Look-ups
 * by item use binary search and so depend on the order being right, while Resort scans by
 * reference because the change may just have broken it. Nothing here locks, so changes must not
 * overlap between threads.
 */
using System.Collections;
using System.Collections.Specialized;
using System.ComponentModel;

namespace Zuv.Game.Foundation;

/// <summary>A list that stays sorted while its items change, and reports every change. Equal items keep their order of arrival.</summary>
public sealed class ObservableSortedList<T> : IList<T>, IList, INotifyPropertyChanged, INotifyCollectionChanged
    where T : class, INotifyPropertyChanged
{
    private readonly List<T> _list;
    private readonly IComparer<T> _comparer;

    /// <summary>
    /// Without a comparer, T must be comparable itself, or comparing two items throws.
    /// </summary>
    public ObservableSortedList(int capacity = 4, IComparer<T>? comparer = null) =>
        (_list, _comparer) = (new(capacity), comparer ?? Comparer<T>.Default);

    public ObservableSortedList(IEnumerable<T> items, IComparer<T>? comparer = null) : this(0, comparer)
    {
        _list.AddRange(items);
        _list.Sort(_comparer);
        _list.ForEach(item => item.PropertyChanged += Resort);
    }

    public event PropertyChangedEventHandler? PropertyChanged;
    public event NotifyCollectionChangedEventHandler? CollectionChanged;

    public int Count => _list.Count;
    public bool IsReadOnly => false;
    public bool IsFixedSize => false;
    public bool IsSynchronized => false;
    public object SyncRoot => Untyped.SyncRoot;

    // The untyped view goes straight to the inner list: no sorting, no subscription, no events.
    private IList Untyped => _list;

    public T this[int index]
    {
        get => _list[index];
        set => throw new InvalidOperationException("Cannot set an item at an arbitrary index in a ObservableSortedList.");
    }

    object? IList.this[int index]
    {
        get => Untyped[index];
        set => Untyped[index] = value;
    }

    public void Add(T item)
    {
        var index = InsertSorted(item);
        // Subscribed before the announcement, so a handler that changes the new item already gets
        // it sorted again.
        item.PropertyChanged += Resort;
        AnnounceCount(new(NotifyCollectionChangedAction.Add, item, index));
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public void RemoveAt(int index)
    {
        // Read before the removal, because the unsubscription and the event both need it. A bad
        // index throws here, before anything has changed.
        var item = _list[index];
        item.PropertyChanged -= Resort;
        _list.RemoveAt(index);
        AnnounceCount(new(NotifyCollectionChangedAction.Remove, item, index));
    }

    public void Clear()
    {
        // Must come before the clearing, which loses the items; a subscription left behind would
        // let a dropped item keep this list in memory.
        _list.ForEach(item => item.PropertyChanged -= Resort);
        _list.Clear();
        AnnounceCount(new(NotifyCollectionChangedAction.Reset));
    }

    public void Insert(int index, T item) =>
        throw new InvalidOperationException("Cannot insert an item at an arbitrary index into a ObservableSortedList.");

    /// <summary>The place of that very object, or -1.</summary>
    public int IndexOf(T item)
    {
        // Items that compare equal may be different objects, so each of the equals is checked from
        // the last one back. With ranks 1, 2, 2, 3 and an item of rank 2, the search starts at
        // index 2, goes on to 1 and stops at 0.
        for (var i = PlaceAfterEquals(item) - 1; i >= 0 && _comparer.Compare(_list[i], item) == 0; i--)
        {
            if (ReferenceEquals(_list[i], item))
                return i;
        }

        return -1;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;
    public void CopyTo(T[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);
    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    int IList.Add(object? value) => Untyped.Add(value);
    bool IList.Contains(object? value) => Untyped.Contains(value);
    int IList.IndexOf(object? value) => Untyped.IndexOf(value);
    void IList.Insert(int index, object? value) => Untyped.Insert(index, value);
    void IList.Remove(object? value) => Untyped.Remove(value);
    void ICollection.CopyTo(Array array, int index) => Untyped.CopyTo(array, index);

    private int PlaceAfterEquals(T item)
    {
        // The search may land on any of several equals, so the loop below goes past the last one.
        // A miss gives the complement of the insertion index: -3 means 2.
        var index = _list.BinarySearch(item, _comparer);
        if (index < 0)
            return ~index;
        while (index < Count && _comparer.Compare(_list[index], item) == 0)
            index++;
        return index;
    }

    private int InsertSorted(T item)
    {
        var index = PlaceAfterEquals(item);
        _list.Insert(index, item);
        return index;
    }

    private void Resort(object? sender, PropertyChangedEventArgs change)
    {
        var from = _list.FindIndex(each => ReferenceEquals(each, sender));
        // A sender no longer listed, or one still in order with both neighbours, needs no move and
        // raises no event.
        if (from < 0 || (IsInOrder(from - 1) && IsInOrder(from)))
            return;
        var item = _list[from];
        // Taken out first, so that the binary search runs over a sorted list. When the first of 1,
        // 2, 3 becomes 5, from is 0 and to is 2, counted after the removal.
        _list.RemoveAt(from);
        var to = InsertSorted(item);
        CollectionChanged?.Invoke(this, new(NotifyCollectionChangedAction.Move, item, to, from));
    }

    /// <summary>
    /// Compares the items at left and left + 1. A pair that reaches past either end counts as in
    /// order, which covers the first and last items.
    /// </summary>
    private bool IsInOrder(int left) => left < 0 || left + 1 >= Count || _comparer.Compare(_list[left], _list[left + 1]) <= 0;

    private void AnnounceCount(NotifyCollectionChangedEventArgs change)
    {
        CollectionChanged?.Invoke(this, change);
        PropertyChanged?.Invoke(this, new(nameof(Count)));
    }
}
