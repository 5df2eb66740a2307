/*
 * Keeps one choice out of a list of strings as an index, and shows it in a caption. A tap opens an
 * overlay on the outermost canvas, with a clear backdrop and a list built from templates, one row
 * to an option. Tapping a row closes the overlay and then sets the value; the backdrop, Escape,
 * loss of focus and disabling only close it. The control takes the focus on opening, because
 * Escape reaches only the control that holds it.
 */
namespace Zuv.Engine.Ui;

/// <summary>One choice out of a list, which opens over everything else.</summary>
public class Dropdown : Control, ITapHandler
{
    private const float Gap = 12;
    private const float OpenSeconds = 0.12f;
    private const int OrderAboveCanvas = 1000;

    private int _value;
    private SceneObject? _overlay;

    /// <summary>After a change, <see cref="RefreshCaption"/> shows it.</summary>
    public List<string> Options { get; set; } = [];

    public int Value
    {
        get => _value;
        set
        {
            // Compares what is kept, not what was asked for: with three options and the last one
            // chosen, setting 7 is cut to 2 and raises nothing.
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed.Raise(_value);
        }
    }

    public Label? Caption { get; set; }

    /// <summary>The open list, which fits its height to its rows. They go into it, or into its scroll view's content.</summary>
    public Template ListTemplate { get; set; } = null!;

    /// <summary>One row: a toggle with a label.</summary>
    public Template ItemTemplate { get; set; } = null!;

    /// <summary>Overrules the colour that the rows' labels come with.</summary>
    public Color? ItemColor { get; set; }

    /// <summary>The list is as wide as the control, but no narrower than this.</summary>
    public float MinListWidth { get; set; }

    public bool IsOpen => _overlay.Exists();
    public Signal<int> Changed { get; } = new();

    public void SetSilently(int value)
    {
        // Without options only negatives are cut, so a value set before the options are filled in
        // survives.
        _value = Math.Max(0, Options.Count == 0 ? value : Math.Min(value, Options.Count - 1));
        RefreshCaption();
    }

    public void RefreshCaption() => Caption?.Text = Options.ElementAtOrDefault(_value);

    public void OnTap(PointerEvent pointer) => Open();

    public void Open()
    {
        if (IsOpen || !Responds || Options.Count == 0 || Canvas.Of(Object) is not { } root)
            return;
        // Taking the focus makes another dropdown that held it lose it, which closes that one's
        // list.
        Focus();
        var list = BuildList();
        var fader = new Fader { Alpha = 0.1f };
        var sheet = new Canvas { OverridesOrder = true, SortOrder = root.SortOrder + OrderAboveCanvas };
        _overlay = SceneObject.Ui($"{Object.Name}List", sheet, fader, new LayoutSize { Ignored = true }).Holding(Backdrop(), list);
        _overlay.Rect.Stretch();
        Stage.Spawn(_overlay, root.Object);
        PlaceList(list.Rect, _overlay.Rect);
        Tween.Value(_overlay, fader.Alpha, 1, OpenSeconds, alpha => fader.Alpha = alpha);
    }

    public void Close()
    {
        _overlay.OrNull()?.Active = false;
        _overlay.OrNull()?.Destroy();
        _overlay = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshCaption();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected override void OnFocusLost() => Close();

    /// <summary>
    /// The rows hang under the outermost canvas, not under this control, so by the base rule a
    /// press on one would take the focus away and close the list before the tap arrived.
    /// </summary>
    protected override bool KeepsFocusFor(SceneObject? pressed) => IsOpen || base.KeepsFocusFor(pressed);

    protected override bool OnKey(KeyStroke stroke)
    {
        if (!IsOpen || stroke.Key != Key.Escape)
            return false;
        Close();
        return true;
    }

    private SceneObject Backdrop()
    {
        var button = new Button { TakesFocus = false };
        button.Clicked.Wire(Close);
        var backdrop = SceneObject.Ui("Backdrop", new Picture { Color = Color.Clear }, button);
        backdrop.Rect.Stretch();
        return backdrop;
    }

    private SceneObject BuildList()
    {
        var list = ListTemplate.Build();
        var rows = list.FindInChildren<ScrollView>()?.Content.Object ?? list;
        for (var i = 0; i < Options.Count; i++)
            rows.Holding(BuildRow(i));
        return list;
    }

    private SceneObject BuildRow(int index)
    {
        var row = ItemTemplate.Build();
        if (row.FindInChildren<Label>() is { } label)
            (label.Text, label.Color) = (Options[index], ItemColor ?? label.Color);
        var toggle = row.FindInChildren<Toggle>() ?? row.Add<Toggle>();
        toggle.TakesFocus = false;
        toggle.SetSilently(index == _value);
        toggle.Changed.Wire(_ =>
        {
            // Closed first, so that listeners to Changed find no open list. The toggle's new state
            // is ignored, so choosing the current row again just closes the list.
            Close();
            Value = index;
        });
        return row;
    }

    /// <summary>Below the control, or above it where there is no room below; always on the screen.</summary>
    private void PlaceList(UiRect list, UiRect screen)
    {
        var (min, max) = (Corner(Rect.Area.Min), Corner(Rect.Area.Max));
        var width = MathF.Max(max.X - min.X, MinListWidth);
        list.Pivot = Vector2.UnitY;
        list.Place(default, default, default, new Vector2(width, list.Height));
        // The rows decide the list's height, so it is read for placing only after this.
        Layout.Refresh(list.Object);
        // For a control from 300 to 380 and a list 400 high, the 288 left below are too few, so
        // the top goes to 380 + 12 + 400 = 792, or to the screen's height if that is less.
        var top = min.Y - Gap >= list.Height ? min.Y - Gap : MathF.Min(max.Y + Gap + list.Height, screen.Height);
        // On a screen 1080 wide, a list 500 wide that would start at 700 moves left to 568. One
        // too wide to fit starts at 0.
        list.Offset = new Vector2(MathF.Max(0, MathF.Min(min.X, screen.Width - width - Gap)), top);

        Vector2 Corner(Vector2 local) => screen.ToLocal(Rect.ToWorld(new Vector3(local, 0))).XY() - screen.Area.Min;
    }
}
