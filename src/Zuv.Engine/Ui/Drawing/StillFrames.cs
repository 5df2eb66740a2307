namespace Zuv.Engine.Ui;

/// <summary>
/// Tells a frame that would draw the same pixels as the one on the screen, by all that decides them: the cameras, the
/// visuals in sight with their places and looks, and the clips. A frame after a change is drawn too, for what settles in
/// it, such as the sharp raster of a picture that has stopped growing.
/// </summary>
/// <remarks>
/// The frame that it prepares serves the drawing that follows at once, which would otherwise list it again. A still screen
/// is drawn again now and then, should something that it shows have changed unseen.
/// </remarks>
internal sealed class StillFrames
{
    private const int MostStillFrames = 60;

    private readonly PreparedFrame _frame = new();
    private Look _now = new();
    private Look _shown = new();
    private bool _settles = true;
    private int _drawnIn;

    /// <summary>Lists this frame and tells whether it must be drawn; once a frame, after the layout, to be drawn at once.</summary>
    public PreparedFrame Prepare()
    {
        _frame.List();
        var (now, known) = (_now, WriteLook(_now));
        (_now, _shown) = (_shown, now);
        bool must;
        if (!known || !now.Equals(_now))
            (must, _settles) = (true, true);
        else
            (must, _settles) = (_settles || Clock.Frame - _drawnIn >= MostStillFrames, false);
        if (must)
            _drawnIn = Clock.Frame;
        _frame.MustDraw = must;
        return _frame;
    }

    /// <summary>Writes the frame's look: false if it holds something that moves on its own, such as 3D.</summary>
    private bool WriteLook(Look look)
    {
        look.Clear();
        look.Add(Display.Width);
        look.Add(Display.Height);
        var known = true;
        for (var i = 0; i < _frame.Passes.Count; i++)
        {
            var camera = _frame.Passes[i];
            look.Add(camera);
            if (camera is not null)
            {
                look.Add(camera.ClearColor ?? Color.Clear);
                look.Add(camera.ClearColor is null ? 0 : 1);
                known &= !ShowsSpace(camera);
            }

            known = known && _frame.Lists[i].DescribeForStillFrame(look);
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
