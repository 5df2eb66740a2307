namespace Zuv.Engine.Ui;

/// <summary>
/// Tells a frame that would draw the same pixels as the one on the screen, by all that decides them: the cameras, the
/// visuals in sight with their places and looks, and the clips. A frame after a change is drawn too, for what settles in
/// it, such as the sharp raster of a picture that has stopped growing.
/// </summary>
internal sealed class StillFrames
{
    private readonly DrawList _list = new();
    private Look _now = new();
    private Look _shown = new();
    private bool _settles = true;

    /// <summary>Whether this frame must be drawn; call once a frame, after the layout.</summary>
    public bool MustDraw()
    {
        var (now, known) = (_now, Describe(_now));
        (_now, _shown) = (_shown, now);
        if (!known || !now.Equals(_now))
        {
            _settles = true;
            return true;
        }

        (var settles, _settles) = (_settles, false);
        return settles;
    }

    /// <summary>Writes the frame's look, and false if it holds something that moves on its own, such as 3D.</summary>
    private bool Describe(Look look)
    {
        look.Clear();
        look.Add(Display.Width);
        look.Add(Display.Height);
        foreach (var camera in FrameRenderer.VisiblePasses())
        {
            look.Add(camera);
            if (camera is not null)
            {
                look.Add(camera.ClearColor ?? Color.Clear);
                look.Add(camera.ClearColor is null ? 0 : 1);
                if (ShowsSpace(camera))
                    return false;
            }

            _list.Collect(camera);
            if (!_list.Describe(look))
                return false;
        }

        return true;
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
