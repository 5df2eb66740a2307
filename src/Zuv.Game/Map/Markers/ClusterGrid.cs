/*
 * Builds a square grid of cells for a cluster's markers and animates the popup out of a screen
 * point and back into it. SetGridData copies the markers, locks the camera, spawns the cells and
 * starts RevealCells, which spins and fades them in one after another. SetTweenFromPos stores the
 * point that Close later shrinks towards. Close unlocks the camera and destroys the popup only
 * when its scale tween ends, and a click on a cell's button closes it too.
 */
using System.Collections;

namespace Zuv.Game.Map;

/// <summary>The popup of a cluster: a grid of its challenges, each of which can be opened from here.</summary>
public sealed class ClusterGrid : Component
{
    public const float GRID_SPACING_DEFAULT_SIZE = 10;
    private const int LargestSide = 5;
    private const int MostCells = LargestSide * LargestSide;

    public Label? title;
    public LocalizedString TitleLocalization = "";
    public GridLayout? grid;
    public Template? elementTemplate;
    public List<ZUVChallengeMarker> elementList = [];
    public float tweenTime = 0.75f;

    private readonly List<SceneObject> _cells = [];
    private ZUVMapMarkerManager? _manager;
    private IPersistanceService? _persistanceService;
    private Vector3 _tweenFrom;

    public static bool isShowing { get; set; }

    /// <summary>The side of the square grid that holds so many cells.</summary>
    public static int SideFor(int count)
    {
        if (count > MostCells)
        {
            Log.Warning("There are more than the max number of elements that this grid can display!");
            return 2;
        }

        // Finds the smallest side whose square holds the count: 0 or 1 gives 1, 5 gives 3, and 25
        // gives 5.
        var side = 1;
        while (side * side < count)
            side++;
        return side;
    }

    /// <summary>
    /// Null keeps the present template. Call this before SetGridData, which spawns the cells at
    /// once.
    /// </summary>
    public void SetTemplate(Template? template)
    {
        if (template is not null)
            elementTemplate = template;
    }

    public void SetGridData(List<ZUVChallengeMarker> markers, ZUVMapMarkerManager? manager)
    {
        _manager = manager;
        RefreshTitle();
        elementList = [.. markers];
        isShowing = true;
        if (elementTemplate is not null && grid is not null)
        {
            ZUVPopupManager.Instance?.LockCamera();
            var side = SideFor(elementList.Count);
            var room = grid.Rect.Size;
            var spacing = GRID_SPACING_DEFAULT_SIZE * side;
            // Five markers give side 3 and spacing 30; in a room 600 wide each cell is 600 / 3 -
            // 30 = 170, and three cells with two gaps take 570.
            var cell = new Vector2((room.X / side) - spacing, (room.Y / side) - spacing);
            grid.Columns = side;
            grid.CellSize = cell;
            grid.Spacing = new Vector2(spacing);
            foreach (var member in elementList)
                AddCell(member, cell);
        }

        Run(RevealCells());
    }

    public void SetTweenFromPos(Vector3 screenPoint)
    {
        // Turns a screen point into an offset from the centre, in pixels: on a display 1080 wide,
        // x = 810 becomes 270. It is divided by the canvas scale only where used, so Close follows
        // a scale that has changed since.
        _tweenFrom = new Vector3(screenPoint.X - (Display.Width / 2f), screenPoint.Y - (Display.Height / 2f), 0);
        var card = Object.Rect;
        var canvas = Canvas.Of(Object)?.ScaleFactor ?? 1;
        var from = _tweenFrom / canvas;
        card.LocalPosition = from;
        card.LocalScale = Vector3.Zero;
        Tween.MoveLocal(Object, Vector3.Zero, tweenTime).Eased(Ease.Overshoot);
        Tween.Scale(Object, Vector3.One, tweenTime).Eased(Ease.Overshoot);
    }

    public void Close()
    {
        var canvas = Canvas.Of(Object)?.ScaleFactor ?? 1;
        Tween.MoveLocal(Object, _tweenFrom / canvas, tweenTime).Eased(Ease.In);
        Tween.Scale(Object, Vector3.Zero, tweenTime).Eased(Ease.In).Then(() =>
        {
            ZUVPopupManager.Instance?.UnlockCamera();
            isShowing = false;
            Object.DestroyNow();
        });
    }

    protected override void OnWake()
    {
        _persistanceService = App.Instance.Resolve<IPersistanceService>();
        LanguageView.LanguageChanged += LanguageChanged;
    }

    protected override void OnStart() => RefreshTitle();

    protected override void OnDestroy()
    {
        isShowing = false;
        Tween.CancelAll(Object);
        // The event would otherwise keep the destroyed popup referenced and go on calling
        // RefreshTitle on it.
        LanguageView.LanguageChanged -= LanguageChanged;
    }

    private void LanguageChanged(string code) => RefreshTitle();

    private void RefreshTitle() => title?.Text = TitleLocalization.ToString();

    private void AddCell(ZUVChallengeMarker? member, Vector2 size)
    {
        if (member is null || grid is null || elementTemplate is null)
            return;
        var cell = Stage.Spawn(elementTemplate, grid.Object);
        cell.Name = member.Object.Name;
        if (cell.Get<ChallengeElement>() is { } element)
        {
            // A missing manager, challenge or stored state counts as not attempted, so the cell
            // shows no sign.
            var state = _manager is null || member.Challenge is null
                ? ChallengeAttemptState.NotAttempted
                : _persistanceService?.GetChallengeState(member.Challenge)?.State ?? ChallengeAttemptState.NotAttempted;
            element.Setup(member, state);
            element.markerButton?.Clicked.Listen(Close);
            element.inactiveMarkerButton?.Clicked.Listen(Close);
            element.UpdateRectSize(size.X, size.Y);
        }

        cell.Transform.LocalScale = Vector3.One;
        cell.Active = true;
        _cells.Add(cell);
    }

    private IEnumerator RevealCells()
    {
        // With the default tweenTime the first cell starts after 0.375 s, while the popup is still
        // growing.
        yield return Wait.Seconds(tweenTime / 2);
        foreach (var cell in _cells)
        {
            // The routine runs over many frames, so a cell may be gone by the time its turn comes.
            if (!cell.Exists())
                continue;
            // The spin ends at 350 degrees, so the rotation is reset afterwards to remove the last
            // 10. It lasts 0.5 s while the next cell follows after 0.1 s, so the spins overlap.
            Tween.Value(cell, 0f, 350f, 0.5f, degrees => cell.Transform.LocalRotation = Rotations.FromAngles(new(0, 0, degrees)))
                .Then(() => cell.Transform.LocalRotation = Quaternion.Identity);
            yield return Wait.Seconds(0.1f);
            if (cell.Get<ChallengeElement>() is { } element)
                FadeIn(cell, element);
        }
    }

    private static void FadeIn(SceneObject cell, ChallengeElement element)
    {
        Visual?[] first = [element.completed?.Get<Visual>(), element.attempted?.Get<Visual>(),
            element.markerButton?.Target, element.markerIcon];
        Visual?[] later = [element.markerIndicator, element.markerIndicatorBorder, element.background];
        foreach (var part in first)
            Fade(cell, part, 0);
        // The delay equals the length of a fade, so these parts begin just as the first group is
        // done.
        foreach (var part in later)
            Fade(cell, part, 0.4f);
    }

    private static void Fade(SceneObject cell, Visual? part, float delay)
    {
        // Starts from the present alpha: parts that Setup made transparent fade in, and one
        // already at 1 does not change.
        if (part is not null)
            Tween.Value(cell, part.Alpha, 1f, 0.4f, alpha => part.Alpha = alpha).After(delay);
    }
}
