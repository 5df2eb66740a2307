namespace Zuv.Engine.Ui;

/// <summary>
/// A visual in sight, with the part of the screen on which it shows: for a label, that of its text; for particles, that of
/// the live ones.
/// </summary>
public readonly record struct SeenVisual(Visual Visual, Rect Area, float Alpha, bool TakesTaps);

/// <summary>What a player can see at present, from back to front. Something else may still lie over it.</summary>
public static class Sight
{
    public static List<SeenVisual> Visuals()
    {
        Layout.Refresh();
        List<SeenVisual> seen = [];
        var list = new DrawList();
        foreach (var camera in FrameRenderer.VisiblePasses())
        {
            list.Collect(camera);
            foreach (ref readonly var item in list.Items)
            {
                var area = list.SeenPart(item, item.Visual switch
                {
                    Label label => label.TextArea,
                    Particles particles => particles.Reach,
                    _ => item.Visual.Rect.Area,
                });
                if (!area.IsEmpty)
                    seen.Add(new SeenVisual(item.Visual, area, item.Alpha * item.Visual.Alpha, item.TakesTaps));
            }
        }

        return seen;
    }

    /// <summary>The labels that can be read; see their <see cref="Label.PlainText"/> and <see cref="Label.IsClipped"/>.</summary>
    public static List<(Label Label, Rect Area)> Texts() =>
        [.. Visuals().Where(each => each is { Visual: Label, Alpha: > 0.05f }).Select(each => ((Label)each.Visual, each.Area))];
}
