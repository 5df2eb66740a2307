/*
 * Collects numbers and object references in two lists with a running hash, so that FlatPictures
 * can refill one instance and keep copies as dictionary keys. Two looks are equal when hash,
 * counts, numbers and references all agree, in order.
 */
namespace Zuv.Engine.Ui;

/// <summary>Everything that decides the pixels of a flattened branch, to be compared whole: numbers and the things drawn.</summary>
internal sealed class Look : IEquatable<Look>
{
    private readonly List<float> _numbers = [];
    private readonly List<object?> _things = [];
    private int _hash;

    public void Clear()
    {
        _numbers.Clear();
        _things.Clear();
        _hash = 0;
    }

    public void Add(float number)
    {
        _numbers.Add(number);
        _hash = HashCode.Combine(_hash, number);
    }

    public void Add(Color color)
    {
        Add(color.R);
        Add(color.G);
        Add(color.B);
        Add(color.A);
    }

    public void Add(Rect area)
    {
        Add(area.X);
        Add(area.Y);
        Add(area.Width);
        Add(area.Height);
    }

    /// <summary>
    /// Matched by reference, so a value type would be boxed anew and not match, while an object
    /// altered in place still does.
    /// </summary>
    public void Add(object? thing)
    {
        _things.Add(thing);
        _hash = HashCode.Combine(_hash, thing is null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(thing));
    }

    public Look Copy()
    {
        // The hash is carried over because AddRange bypasses Add.
        var copy = new Look { _hash = _hash };
        copy._numbers.AddRange(_numbers);
        copy._things.AddRange(_things);
        return copy;
    }

    public bool Equals(Look? other)
    {
        if (other is null || other._hash != _hash || other._numbers.Count != _numbers.Count || other._things.Count != _things.Count)
            return false;
        for (var i = 0; i < _numbers.Count; i++)
        {
            // Equals takes NaN as equal to NaN, where == would keep such a look from ever
            // matching.
            if (!_numbers[i].Equals(other._numbers[i]))
                return false;
        }

        for (var i = 0; i < _things.Count; i++)
        {
            if (!ReferenceEquals(_things[i], other._things[i]))
                return false;
        }

        return true;
    }

    public override bool Equals(object? obj) => Equals(obj as Look);

    /// <summary>
    /// Follows Add and Clear, so a look in use as a key must not be altered.
    /// </summary>
    public override int GetHashCode() => _hash;
}
