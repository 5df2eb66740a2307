/*
 * Arranges the children of its object in a grid, row by row from the top left, then sets its own
 * height to enclose them. Reposition drives the work: it refreshes the canvas scale, measures one
 * cell, places each child and derives the height. The running position in currentX and currentY
 * passes from one Place call to the next, so children have to be placed in index order, starting
 * at 0.
 */
namespace Zuv.Game.Ui;

/// <summary>Lays out its children, whose pivots are their top left corners, in equal cells sized by the screen.</summary>
public class ListCreator : Component
{
    public int columns;
    public Padding padding = new();

    /// <summary>One entry, for whoever fills the list.</summary>
    public Template? item;

    public float itemHeightPercent;
    public int currentIndex;
    public bool closeAll;

    /// <summary>When given, its width takes the place of the screen's width and height in sizing the cells.</summary>
    public UiRect? parentRect;

    private float currentX;
    private float currentY;

    public int itemWidth { get; private set; }
    public int itemHeight { get; private set; }
    public Canvas? rootCanvas { get; private set; }
    public float scaleFactor { get; private set; } = 1;

    /// <summary>
    /// In canvas units: a display 1080 pixels wide at a scale factor of 2 counts as 540.
    /// </summary>
    private Vector2 ScreenSize => Display.Size / scaleFactor;

    public void GetCanvasRoot()
    {
        rootCanvas = ZUVManager.instance?.currentScreenUICanvas.OrNull() ?? Stage.Find<Canvas>();
        // With no canvas found, the last known factor stays, which is 1 at first.
        scaleFactor = rootCanvas?.ScaleFactor ?? scaleFactor;
    }

    public void Reposition()
    {
        GetCanvasRoot();
        if (columns <= 0)
            return;
        var children = Object.Children.ToList();
        if (closeAll)
            children.ForEach(child => child.Active = false);
        MeasureCell();
        foreach (var (index, child) in children.Index())
        {
            child.Active = true;
            child.Transform.LocalScale = Vector3.One;
            Place(child.Rect, index);
        }

        // A full last row has already moved currentY past itself and one gap; a partial one still
        // needs its height. With two columns, cells 100 high and gaps of 10, four children give
        // 230 and three give 220, plus the bottom padding.
        if (children.Count > 0)
            Rect.Height = MathF.Abs(currentY - (children.Count % columns == 0 ? 0 : itemHeight) - (padding.bottom * ScreenSize.Y));
    }

    public void ClearAnswers()
    {
        foreach (var child in Object.Children)
            child.Destroy();
    }

    public void ReDraw() => (currentIndex, currentX, currentY) = (0, 0, 0);

    protected override void OnWake()
    {
        if (columns <= 0)
        {
            Log.Warning("Please input a number > 0 for columns in order for the script to work properly.");
            return;
        }

        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot) = (Vector2.UnitY, Vector2.One, Vector2.UnitY);
    }

    protected override void OnStart() => GetCanvasRoot();

    private void MeasureCell()
    {
        var room = parentRect is null ? ScreenSize : new Vector2(parentRect.Width);
        // Two columns, side paddings of 0.125, a middle one of 0.25 and a room of 1000 give 0.5 /
        // 2 * 1000 = 250.
        itemWidth = (int)((1 - padding.left - (padding.middle * (columns - 1)) - padding.right) / columns * room.X);
        itemHeight = (int)(room.Y * itemHeightPercent);
    }

    private void Place(UiRect child, int index)
    {
        var gap = padding.top * ScreenSize.Y;
        if (index == 0)
            currentY = -gap;
        currentX = index % columns == 0 ? padding.left * ScreenSize.X : currentX + (padding.middle * ScreenSize.X) + itemWidth;
        child.Place(Vector2.UnitY, Vector2.UnitY, default, new Vector2(itemWidth, itemHeight));
        child.LocalPosition = new Vector3(currentX, currentY, 1);
        if (index % columns == columns - 1)
            currentY -= gap + itemHeight;
    }
}
