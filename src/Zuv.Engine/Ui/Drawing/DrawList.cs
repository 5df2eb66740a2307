using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuv.Engine.Ui;

/// <summary>The visuals that are in sight, from back to front: the one account by which they are drawn and hit.</summary>
internal sealed class DrawList
{
    private readonly List<Item> _items = [];
    private readonly List<Mask> _masks = [];
    private readonly List<Sheet> _sheets = [];
    private readonly List<Group> _groups = [];
    private readonly Painter _painter = new();
    private Matrix4x4 _worldToScreen;
    private int _group = -1;
    private Rect _sight;

    /// <summary>
    /// How many visuals are drawn between hand-overs, where a screen is drawn alone. Each part costs the driver a pass over
    /// the pixels that it touches; in a screen of rows, a few parts let it draw most of the frame while the rest is noted down.
    /// </summary>
    private const int VisualsPerPart = 16;

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>How many of the items lie behind the camera's 3D objects.</summary>
    public int BackdropCount { get; private set; }

    /// <summary>
    /// Lists one camera's canvases, or without a camera those of the screen; given a point, only what reaches it, which is
    /// all that a hit test needs.
    /// </summary>
    public void Collect(Camera? camera, Vector2? point = null)
    {
        _sight = point is { } at ? new Rect(at - new Vector2(0.5f), Vector2.One) : new Rect(default, Display.Size);
        _items.Clear();
        _masks.Clear();
        _groups.Clear();
        BackdropCount = 0;
        FindSheets(camera);
        foreach (var sheet in _sheets)
        {
            _worldToScreen = ScreenMap.Through(sheet.InWorld ? camera : null);
            Walk(sheet.Canvas.Object, sheet.Canvas, sheet.Around);
            if (sheet.Layer == 0)
                BackdropCount = _items.Count;
        }
    }

    /// <summary>Draws the items of that range, and hands each part of <see cref="VisualsPerPart"/> over as it is done, if asked.</summary>
    public void Draw(SKCanvas canvas, Range range, Action? handOver = null)
    {
        var (origin, mask) = (canvas.TotalMatrix, -1);
        var saved = canvas.Save();
        var (first, count) = range.GetOffsetAndLength(_items.Count);
        for (var i = first; i < first + count; i++)
        {
            if (handOver is not null && i > first && (i - first) % VisualsPerPart == 0)
                handOver();
            ref readonly var item = ref Items[i];
            if (item.Mask != mask)
            {
                canvas.RestoreToCount(saved);
                canvas.Save();
                ApplyMask(canvas, origin, mask = item.Mask);
            }

            if (item.Group >= 0 && _groups[item.Group] is var group && group.Start == i && group.End <= first + count
                && FlatPictures.TryDraw(canvas, origin, Items[group.Start..group.End], group.Flatten, _painter))
            {
                i = group.End - 1;
                continue;
            }

            _painter.Begin(canvas, Concat(origin, item.Map), item.Alpha);
            Log.Guard((item.Visual, Painter: _painter), static each => each.Visual.Draw(each.Painter));
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Writes what decides the pixels of the listed items, and false if one of them cannot tell.</summary>
    public bool DescribeForStillFrame(Look look)
    {
        foreach (ref readonly var item in Items)
        {
            look.Add(item.Visual);
            item.Map.Describe(look);
            look.Add(item.Alpha);
            look.Add(item.Mask);
            if (!item.Visual.DescribeForStillFrame(look))
                return false;
        }

        foreach (var (clip, map, _, outer) in _masks)
        {
            map.Describe(look);
            look.Add(clip.Rect.Area);
            look.Add(clip.Radius);
            look.Add(outer);
        }

        return true;
    }

    public Visual? HitAt(Vector2 point)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            ref readonly var item = ref Items[i];
            if (item.TakesTaps && item.Map.TryToLocal(point, out var local)
                && item.Visual.IsHitAt(local) && Shows(item.Mask, point))
                return item.Visual;
        }

        return null;
    }

    /// <summary>The part of an area of an item that the screen and the clips leave in sight.</summary>
    public Rect SeenPart(in Item item, Rect area) => item.Map.Box(area).Intersect(BoxOf(item.Mask));

    private static SKMatrix Concat(in SKMatrix origin, in ScreenMap map) => SKMatrix.Concat(origin, map.ToSkia());

    private static bool IsShownBy(Canvas root, Camera? camera)
    {
        if (root.Space != CanvasSpace.Screen && root.Camera.Exists())
            return root.Camera == camera;
        return root.Space == CanvasSpace.World ? camera?.Sees(root.Object.Layer) ?? false : camera is null;
    }

    private static State Apply(State state, Component component) => component switch
    {
        Fader { Enabled: true } fader => state with { Alpha = state.Alpha * fader.Alpha, Taps = state.Taps && fader.TakesTaps },
        Canvas canvas => state with { Alpha = canvas.Enabled ? state.Alpha : 0, Taps = state.Taps && canvas.TakesTaps },
        _ => state,
    };

    private static State Inherited(SceneObject? node)
    {
        if (node is null)
            return new State(1, true, -1);
        var state = Inherited(node.Parent);
        for (var i = 0; i < node.Components.Count; i++)
            state = Apply(state, node.Components[i]);
        return state;
    }

    private void FindSheets(Camera? camera)
    {
        _sheets.Clear();
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            var (canvas, root) = (Canvas.All[i], Canvas.All[i].Root);
            if ((canvas != root && !canvas.OverridesOrder) || !IsShownBy(root, camera))
                continue;
            var inWorld = root.Space == CanvasSpace.World;
            var layer = camera is not null && root.IsBackdrop ? 0 : inWorld ? 1 : 2;
            var nearness = inWorld ? -camera!.WorldToViewport(root.Transform.Position).Z : 0;
            var sheet = new Sheet(canvas, inWorld, layer, nearness, Inherited(canvas.Object.Parent));
            var place = _sheets.Count;
            while (place > 0 && _sheets[place - 1].Rank.CompareTo(sheet.Rank) > 0)
                place--;
            _sheets.Insert(place, sheet);
        }
    }

    private void Walk(SceneObject node, Canvas sheet, State state)
    {
        var components = node.Components;
        Flatten? flatten = null;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas { OverridesOrder: true } other && other != sheet)
                return;
            if (components[i] is Cull { Enabled: true } cull && IsOutOfSight(node, cull, state.Mask))
                return;
            if (components[i] is Flatten { Enabled: true } flat)
                flatten = flat;
            state = Apply(state, components[i]);
        }

        if (state.Alpha <= 0)
            return;
        if (flatten is null || _group >= 0)
        {
            WalkWithin(node, sheet, state);
            return;
        }

        (_group, var start) = (_groups.Count, _items.Count);
        _groups.Add(new Group(flatten, start, start));
        WalkWithin(node, sheet, state);
        _groups[_group] = _groups[_group] with { End = _items.Count };
        _group = -1;
    }

    /// <summary>Lists the object's own visuals and its children's.</summary>
    private void WalkWithin(SceneObject node, Canvas sheet, State state)
    {
        var components = node.Components;
        var inner = state;
        for (var i = 0; node.Transform is UiRect && i < components.Count; i++)
        {
            if (components[i] is Visual { IsRunning: true } visual)
                AddIfSeen(visual, state);
            else if (components[i] is Clip { Enabled: true } clip)
                inner = state with { Mask = AddMask(clip, state.Mask) };
        }

        if (inner.Mask != state.Mask && BoxOf(inner.Mask).IsEmpty)
            return;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsLive)
                Walk(children[i], sheet, inner);
        }
    }

    private void AddIfSeen(Visual visual, State state)
    {
        var map = new ScreenMap(visual.Transform, _worldToScreen);
        if (map.IsInRange && !map.Box(visual.Reach.Inflate(visual.TapMargin)).Intersect(BoxOf(state.Mask)).IsEmpty)
            _items.Add(new Item(visual, map, state.Alpha, state.Taps && visual.TakesTaps, state.Mask, _group));
    }

    private bool IsOutOfSight(SceneObject node, Cull cull, int mask)
    {
        if (node.Transform is not UiRect rect)
            return false;
        var map = new ScreenMap(rect, _worldToScreen);
        return map.IsInRange && map.Box(rect.Area.Inflate(cull.Margin)).Intersect(BoxOf(mask)).IsEmpty;
    }

    private int AddMask(Clip clip, int outer)
    {
        var map = new ScreenMap(clip.Transform, _worldToScreen);
        _masks.Add(new Mask(clip, map, map.Box(clip.Rect.Area).Intersect(BoxOf(outer)), outer));
        return _masks.Count - 1;
    }

    private Rect BoxOf(int mask) => mask < 0 ? _sight : _masks[mask].Box;

    private void ApplyMask(SKCanvas canvas, in SKMatrix origin, int index)
    {
        for (; index >= 0; index = _masks[index].Outer)
        {
            _painter.Begin(canvas, Concat(origin, _masks[index].Map), 1);
            _painter.Clip(_masks[index].Clip.Rect.Area, _masks[index].Clip.Radius);
        }
    }

    private bool Shows(int index, Vector2 point)
    {
        if (index < 0)
            return true;
        var (clip, map, _, outer) = _masks[index];
        if (!map.TryToLocal(point, out var local))
            return false;
        var radius = MathF.Max(0, Painter.Limit(clip.Radius, clip.Rect.Area));
        var core = clip.Rect.Area.Inflate(-radius);
        return Vector2.Distance(local, Vector2.Min(Vector2.Max(local, core.Min), core.Max)) <= radius && Shows(outer, point);
    }

    public readonly record struct Item(Visual Visual, ScreenMap Map, float Alpha, bool TakesTaps, int Mask, int Group);

    /// <summary>The items from one flattened branch, which follow each other.</summary>
    private readonly record struct Group(Flatten Flatten, int Start, int End);

    private readonly record struct Mask(Clip Clip, ScreenMap Map, Rect Box, int Outer);

    private readonly record struct State(float Alpha, bool Taps, int Mask);

    /// <summary>A canvas that is sorted on its own: backdrops first, then the world, then what is bound to the camera.</summary>
    private readonly record struct Sheet(Canvas Canvas, bool InWorld, int Layer, float Nearness, State Around)
    {
        public (int, int, float) Rank => (Layer, Canvas.SortOrder, Nearness);
    }
}
