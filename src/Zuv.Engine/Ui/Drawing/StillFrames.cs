namespace Zuv.Engine.Ui;

/// <summary>
/// Tells a frame that would draw the same pixels as the one on the screen, by all that decides them: the cameras, the
/// visuals in sight with their places and looks, and the clips. A frame after a change is drawn too, for what settles in
/// it, such as the sharp raster of a picture that has stopped growing.
/// </summary>
/// <remarks>
/// The lists that it makes serve the drawing that follows at once, which would otherwise make them again. A still screen
/// is drawn again now and then, should something that it shows have changed unseen.
/// </remarks>
internal sealed class StillFrames
{
    private const int MostStillFrames = 60;

    private readonly List<Camera?> _passes = [];
    private readonly List<DrawList> _lists = [];
    private Look _now = new();
    private Look _shown = new();
    private bool _settles = true;
    private bool _listed;
    private int _listedIn = -1;
    private int _drawnIn;

    /// <summary>Whether this frame must be drawn; call once a frame, after the layout, and draw right after.</summary>
    public bool MustDraw()
    {
        var (now, known) = (_now, Describe(_now));
        (_now, _shown) = (_shown, now);
        if (!known || !now.Equals(_now))
            _settles = _listed = true;
        else
            (_listed, _settles) = (_settles || Clock.Frame - _drawnIn >= MostStillFrames, false);
        if (_listed)
            _drawnIn = Clock.Frame;
        return _listed;
    }

    /// <summary>The passes and their lists, made for the drawing of this frame, once; false when they must be made anew.</summary>
    public bool TakeLists(out List<Camera?> passes, out List<DrawList> lists)
    {
        (passes, lists) = (_passes, _lists);
        (var listed, _listed) = (_listed, false);
        return listed && _listedIn == Clock.Frame;
    }

    /// <summary>Lists the passes, and writes the frame's look: false if it holds something that moves on its own, such as 3D.</summary>
    private bool Describe(Look look)
    {
        (_listed, _listedIn) = (false, Clock.Frame);
        _passes.Clear();
        _passes.AddRange(FrameRenderer.VisiblePasses());
        while (_lists.Count < _passes.Count)
            _lists.Add(new DrawList());
        look.Clear();
        look.Add(Display.Width);
        look.Add(Display.Height);
        var known = true;
        for (var i = 0; i < _passes.Count; i++)
        {
            var (camera, list) = (_passes[i], _lists[i]);
            list.Collect(camera);
            look.Add(camera);
            if (camera is not null)
            {
                look.Add(camera.ClearColor ?? Color.Clear);
                look.Add(camera.ClearColor is null ? 0 : 1);
                known &= !ShowsSpace(camera);
            }

            known = known && list.Describe(look);
        }

        return known;
    }

    private static bool ShowsSpace(Camera camera)
    {
        foreach (var view in MeshView.Running)
        {
            if (view.Mesh is { Triangles.Length: > 0 } && camera.Sees(view.Object.Layer))
                return true;
        }

        return Outline.Running.Count > 0;
    }
}
