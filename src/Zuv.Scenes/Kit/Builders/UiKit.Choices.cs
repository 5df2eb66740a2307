/*
 * Builds the kit's controls for choosing a value, and wires their changes to plain callbacks.
 * Switches, checkboxes, radios and dropdown rows share ToggleRow, while a segment builds its own
 * toggle around a coloured mark. Exclusive ties the toggles below an object into one group, which
 * OnChosen then reads to turn toggles into indexes. The order therefore matters: add the toggles,
 * call Exclusive, then OnChosen.
 */
namespace Zuv.Scenes.Kit;

public static partial class UiKit
{
    /// <summary>A text with a sliding switch at its end; all of the row is a toggle.</summary>
    public static SceneObject Switch(string term = "", bool on = false)
    {
        var knob = Box(Palette.White, Sizes.Round).Named("Knob").Size(60);
        var track = Box(Palette.Line, Sizes.Round).Named("Track").Size(132, 76).Holding(knob).Into(out Picture ground);
        var row = ToggleRow(term, on, Text(term).Wide(), track).Into(out Toggle toggle);
        // Holds where the knob is now, as Slide updates it, so a switch flipped in mid-slide turns
        // back from that point.
        var share = on ? 1f : 0;
        Tween? motion = null;
        toggle.Shown.Wire(isOn =>
        {
            // Without this, the earlier tween would go on writing the same share and pull the knob
            // against the new one.
            motion?.Cancel();
            motion = Tween.Value(knob, share, isOn ? 1 : 0, 0.15f, Slide).Eased(Ease.Out);
        });
        // Places the knob and colours the track for the starting state, without a tween.
        Slide(share);
        return row;

        void Slide(float to)
        {
            share = to;
            // The track is 132 wide and the knob 60, which leaves 36 on either side of the middle;
            // stopping at 28 keeps a margin of 8, as above and below: (76 - 60) / 2.
            knob.Rect.Offset = new Vector2(float.Lerp(-28, 28, to), 0);
            ground.Color = Color.Lerp(Color.Hex(0xB9AD8F), Palette.Success, to);
        }
    }

    public static SceneObject Checkbox(string term = "", bool on = false) =>
        MarkedRow(term, on, 20, Box(Palette.Forest, 20).Holding(Icon("check", Palette.White, 52)));

    /// <summary>One of several, once their parent is <see cref="Exclusive"/>.</summary>
    public static SceneObject Radio(string term = "", bool on = false) =>
        MarkedRow(term, on, Sizes.Round, Box(Palette.Forest, Sizes.Round).Fill(15));

    /// <summary>Puts every toggle below it into one group.</summary>
    public static SceneObject Exclusive(this SceneObject node)
    {
        var group = node.Add<ToggleGroup>();
        // Takes in the toggles that are there now, inactive ones too; one added later does not
        // join by itself.
        node.FindAllInChildren<Toggle>(includeInactive: true).ForEach(toggle => toggle.Group = group);
        return node;
    }

    /// <summary>A few choices by term, side by side in one pill.</summary>
    public static SceneObject Segmented(int chosen, params string[] terms) =>
        Row([.. terms.Select((term, index) => Segment(term, index == chosen))]).Named("Segments")
            .Spaced(0).Backed(Palette.PaperDeep, Sizes.Round).Exclusive();

    public static SceneObject Slider(float min = 0, float max = 1, float value = 0, bool wholeNumbers = false)
    {
        var fill = Box(Palette.Leaf, Sizes.Round).Named("Fill");
        var handle = Box(Palette.Sun, Sizes.Round).Named("Handle").Bordered(Palette.White, 8).Shadowed(Palette.FloatingShadow)
            .Size(80);
        // The inset of 40 is half the handle's 80, so the handle stays within the slider's width
        // at both ends.
        var track = Box(Palette.Line, Sizes.Round).Named("Track").Height(24).Dock(Align.Center, new Edges(40, 0))
            .Holding(fill, handle);
        var slider = new Slider { Max = max, Min = min, WholeNumbers = wholeNumbers, Fill = fill.Rect, Handle = handle.Rect };
        slider.Target = handle.Get<Picture>();
        // Comes after the initializer, so that the range, the whole-number rule, the fill and the
        // handle are in place when the value arrives.
        slider.SetSilently(value);
        return Box(Color.Clear).Named("Slider").Height(Sizes.Tap).Holding(track).With(slider);
    }

    /// <summary>The options are plain texts, which code usually sets.</summary>
    public static SceneObject Dropdown(params string[] options)
    {
        var dropdown = new Dropdown
        {
            Options = [.. options],
            ListTemplate = new Template(DropdownList),
            ItemTemplate = new Template(DropdownItem),
            MinListWidth = 520,
        };
        var node = Row(Text().Bold().Wide().Into(out Label caption), Icon("down", size: 48)).Named("Dropdown")
            .Pad(FieldInset, Gap.Tiny).Spaced(Gap.Small).Backed(Palette.White, Sizes.ControlRadius).Height(Sizes.Control);
        // The label exists only once the row is built, so the dropdown gets it here rather than in
        // its initializer.
        dropdown.Caption = caption;
        return Framed(node, dropdown);
    }

    public static SceneObject OnToggled(this SceneObject node, Action<bool> action) =>
        node.Set<Toggle>(toggle => toggle.Changed.Wire(action));

    public static SceneObject OnSlid(this SceneObject node, Action<float> action) =>
        node.Set<Slider>(slider => slider.Changed.Wire(action));

    /// <summary>Wires a dropdown, or the toggles of an exclusive group, with the index of the choice.</summary>
    public static SceneObject OnChosen(this SceneObject node, Action<int> action)
    {
        // A group is looked for first; only a node without one is treated as a dropdown.
        if (node.FindInChildren<ToggleGroup>(includeInactive: true) is not { } group)
            return node.Set<Dropdown>(dropdown => dropdown.Changed.Wire(action));
        // The index is the toggle's place in the group at this moment, and toggles that join later
        // are not wired.
        foreach (var (index, toggle) in group.Toggles.Index())
        {
            toggle.Changed.Wire(isOn =>
            {
                // A toggle that turns off is passed over: moving from choice 0 to 2 calls the
                // action with 2, not with 0.
                if (isOn)
                    action(index);
            });
        }

        return node;
    }

    /// <summary>
    /// The Fader must be here because ButtonLook requires one. Veiled comes last, since it sets the
    /// colors of the toggle that With adds. Unlike Tappable, this does not raise AnyButtonClicked.
    /// </summary>
    private static SceneObject ToggleRow(string term, bool on, params ReadOnlySpan<SceneObject> children) =>
        Veiled(Row(children).Named(KeyOf(term, "Toggle")).Pad(Gap.Small, Gap.Tiny).MinHeight(Sizes.Tap)
            .Backed(Palette.Leaf, Sizes.ControlRadius).With(new Toggle { IsOn = on }, new Fader(), new ButtonLook()));

    private static SceneObject MarkedRow(string term, bool on, float radius, SceneObject mark)
    {
        var box = Box(Palette.White, radius).Bordered(Palette.Forest, 5).Size(72).Holding(mark.Named("Mark"));
        return ToggleRow(term, on, box, Text(term).Wide()).Set<Toggle>(toggle => toggle.Mark = mark);
    }

    /// <summary>
    /// The mark is held before the text, so that the chosen segment's ground lies beneath its
    /// words, which turn white to stay readable on it.
    /// </summary>
    private static SceneObject Segment(string term, bool on)
    {
        var toggle = new Toggle { IsOn = on, Mark = Box(Palette.Forest, Sizes.Round).Named("Mark").Fill(Gap.Tiny) };
        var text = Text(term).Sized(40).Bold().Centered().Fill(new Edges(24, 12)).Into(out Label label);
        toggle.Shown.Wire(isOn => label.Color = isOn ? Palette.White : Palette.Ink);
        return Veiled(Box(Palette.Leaf, Sizes.Round).Named(KeyOf(term)).Height(Sizes.Tap).Wide().Holding(toggle.Mark, text)
            .With(toggle));
    }

    /// <summary>
    /// Rows are at least Sizes.Tap high, so at that height a long list ends halfway through its
    /// eighth row, which shows that there is more to scroll to.
    /// </summary>
    private static SceneObject DropdownList() => Card(Scroll().Pad(0).Spaced(0).UpTo(7.5f * Sizes.Tap)).Pad(12)
        .Rounded(Sizes.ControlRadius).Shadowed(Palette.FloatingShadow).With(new FitContent());

    /// <summary>
    /// It has no term, as its text is set per option, so KeyOf falls back to the name "Toggle".
    /// </summary>
    private static SceneObject DropdownItem()
    {
        var mark = Icon("check", size: 48);
        return ToggleRow("", false, Text().Wide(), mark).Pad(24, Gap.Tiny).Set<Toggle>(toggle => toggle.Mark = mark);
    }
}
