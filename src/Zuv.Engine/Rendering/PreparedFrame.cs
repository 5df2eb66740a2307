namespace Zuv.Engine.Rendering;

/// <summary>
/// A frame listed for drawing: the passes that show, each with the visuals in sight, and whether it shows anything other
/// than the last frame drawn. The drawing takes it, and lists it anew when it was listed in an earlier frame or drawn once.
/// </summary>
public sealed class PreparedFrame
{
    private readonly List<Camera?> _passes = [];
    private readonly List<DrawList> _lists = [];
    private int _listedIn = -1;

    /// <summary>False when it would draw the same pixels as the last frame drawn, which a host may leave on the screen.</summary>
    public bool MustDraw { get; internal set; }

    internal IReadOnlyList<Camera?> Passes => _passes;

    internal IReadOnlyList<DrawList> Lists => _lists;

    /// <summary>Lists the passes that no later one paints over, and what each shows.</summary>
    internal void List()
    {
        _passes.Clear();
        _passes.AddRange(FrameRenderer.VisiblePasses());
        while (_lists.Count < _passes.Count)
            _lists.Add(new DrawList());
        for (var i = 0; i < _passes.Count; i++)
            _lists[i].Collect(_passes[i]);
        _listedIn = Clock.Frame;
    }

    /// <summary>Makes sure that the lists are this frame's and not yet drawn, and marks them drawn.</summary>
    internal void Take()
    {
        if (_listedIn != Clock.Frame)
            List();
        _listedIn = -1;
    }
}
