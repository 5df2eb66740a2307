/*
 * Waking spawns the row template under this object and hands the copy its theme through
 * ThemeSelectView. The row reaches ThemeControl only through this component's themeControl field,
 * so the field is filled before the row is made. Spawned objects are remembered in
 * themeSceneObjects and destroyed together with this component.
 */
namespace Zuv.Game.Ui;

/// <summary>The graphics settings: a title, and a row for the colour-blind theme.</summary>
public sealed class GraphicsSettings : Component
{
    public Label? titleText;
    public Template? themeTemplate;
    public List<SceneObject> themeSceneObjects = [];
    public ThemeControl? themeControl;

    private readonly List<ThemeSelectView> _themeSelectViewList = [];

    public IReadOnlyList<ThemeSelectView> Rows => _themeSelectViewList;

    /// <summary>Does nothing: the choice of a theme is not stored.</summary>
    public void Save() { }

    protected override void OnWake()
    {
        themeControl ??= Get<ThemeControl>();
        // Without a theme collection or a template no row is made, while the title is still set
        // below.
        if (themeControl?.AvailableThemes is { } themes && themeTemplate is not null)
            AddRow(themeTemplate, themes.colorBlindTheme);
        if (titleText is not null)
            LocalizedLabel.Attach(titleText, "Title/AGENT_GRAPHICS_SETTINGS");
    }

    protected override void OnStart() => themeControl = Get<ThemeControl>();

    protected override void OnDestroy()
    {
        themeSceneObjects.ForEach(row => row.Destroy());
        themeSceneObjects.Clear();
    }

    private void AddRow(Template template, Theme theme)
    {
        var row = Stage.Spawn(template, Object);
        if (row.Get<ThemeSelectView>() is { } view)
        {
            view.SetData(this, theme);
            _themeSelectViewList.Add(view);
        }

        row.Active = true;
        themeSceneObjects.Add(row);
    }
}
