/*
 * Shows a long list with few row objects, by measuring all the rows but building only those near
 * the viewport. Reload retires the rows, measures the source and places the content; after that
 * each late update works out the range in sight and, if it changed, swaps rows. Rows that leave
 * are switched off and kept as spares, which the source gets back through Take when it fills a new
 * index.
 */
namespace Zuv.Engine.Ui;

/// <summary>Fills the scroll view on its object with only those rows that are in sight, and uses them over and over.</summary>
public sealed class RecyclingList : Component
{
    private const float Margin = 200;

    private readonly List<(float Top, float Height)> _places = [];
    private readonly Dictionary<int, SceneObject> _rows = [];
    private readonly List<SceneObject> _spare = [];
    private (int First, int End) _shown;
    private bool _stale;

    public IListSource? Source
    {
        get;
        // Only marks the list, so that spacing and padding set later in the same frame still count
        // when it reloads.
        set => (field, _stale) = (value, true);
    }

    public ScrollView View => Object.Require<ScrollView>();
    public float Spacing { get; set; }
    public Edges Padding { get; set; }

    /// <summary>A row came into sight, with its index.</summary>
    public Signal<SceneObject, int> RowShown { get; } = new();

    public Signal<SceneObject, int> RowHidden { get; } = new();

    /// <summary>A spare row of that template, or else a new one.</summary>
    public SceneObject Take(Template template)
    {
        // A spare still holds what its last index put into it, so the source has to fill it anew.
        var row = _spare.Find(spare => spare.Origin == template && spare.Exists()) ?? Stage.Spawn(template, View.Content.Object);
        _spare.Remove(row);
        row.Active = true;
        return row;
    }

    /// <summary>The row of an index, while it is in sight.</summary>
    public SceneObject? FindRow(int index) => _rows.GetValueOrDefault(index).OrNull();

    /// <summary>Asks the source for everything again, and goes back to the top unless told to stay.</summary>
    public void Reload(bool keepPosition = false)
    {
        _stale = false;
        // Retires every row under its old index before the places change, so that all are asked
        // for again.
        Show(0, 0);
        Measure();
        View.Position = keepPosition ? Vector2.Clamp(View.Position, default, View.Range) : default;
        ShowRowsInSight();
    }

    public void JumpTo(int index)
    {
        if (index >= 0 && index < _places.Count)
            View.Position = Vector2.Min(new Vector2(0, _places[index].Top - Padding.Top), View.Range);
    }

    protected override void OnLateUpdate()
    {
        if (_stale)
            Reload();
        else
            ShowRowsInSight();
    }

    private void Measure()
    {
        _places.Clear();
        var top = Padding.Top;
        for (var i = 0; i < Source?.RowCount; i++)
        {
            _places.Add((top, Source.RowHeight(i)));
            // With padding 10 and spacing 5, rows of 100 and 50 begin at 10 and 115. The spacing
            // after the last row is taken off again below.
            top += _places[i].Height + Spacing;
        }

        var content = View.Content;
        content.Pivot = new Vector2(0.5f, 1);
        content.Place(Vector2.UnitY, Vector2.One, content.Offset with { X = 0 }, new Vector2(0, top - Spacing + Padding.Bottom));
    }

    private void ShowRowsInSight()
    {
        var top = View.Position.Y;
        // One less, because the last row that begins above the margin may reach into it. With rows
        // of 100, no spacing or padding, a position of 1000 and a viewport of 800, rows 7 to 19
        // are shown.
        var first = Math.Max(0, CountAbove(top - Margin) - 1);
        var end = Math.Min(CountAbove(top + View.Viewport.Height + Margin), Source?.RowCount ?? 0);
        if ((first, end) != _shown)
            Show(first, end);
    }

    /// <summary>How many rows begin above a depth.</summary>
    private int CountAbove(float depth)
    {
        // Needs the tops in ascending order. If nothing matches, the complement is the place to
        // insert at, which is the number of rows above; a row of some height that begins exactly
        // at the depth isn't counted.
        var found = _places.BinarySearch((depth, 0));
        return found < 0 ? ~found : found;
    }

    private void Show(int first, int end)
    {
        var before = _shown;
        _shown = (first, end);
        // Rows are retired before new ones are asked for, so that these can reuse them at once.
        // Those in both ranges are left alone.
        for (var i = before.First; i < before.End; i++)
        {
            if ((i < first || i >= end) && _rows.Remove(i, out var row) && row.Exists())
                Retire(row, i);
        }

        for (var i = first; i < end; i++)
        {
            if (!_rows.ContainsKey(i))
                Place(_rows[i] = Source!.RowAt(this, i), i);
        }
    }

    private void Retire(SceneObject row, int index)
    {
        RowHidden.Raise(row, index);
        row.Active = false;
        _spare.Add(row);
    }

    private void Place(SceneObject row, int index)
    {
        var (top, height) = _places[index];
        row.Rect.Pivot = new Vector2(0.5f);
        // Depths grow downwards but offsets upwards, hence the minus: a row at 115 with height 50
        // has its centre at -140. Uneven padding shifts it sideways by half the difference.
        var offset = new Vector2((Padding.Left - Padding.Right) / 2, -top - (height / 2));
        row.Rect.Place(Vector2.UnitY, Vector2.One, offset, new Vector2(-Padding.Total.X, height));
        RowShown.Raise(row, index);
    }
}
