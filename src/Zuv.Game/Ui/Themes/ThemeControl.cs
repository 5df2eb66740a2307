/*
 * Passes each request for a theme on as a signal without arguments, so listeners learn that
 * something was asked for but not which theme. The signal is static and shared by all instances.
 * Only restartTheme goes round it, calling each ColorControl directly, inactive ones included.
 */
namespace Zuv.Game.Ui;

/// <summary>Announces that another theme was asked for. It neither applies nor remembers one.</summary>
public sealed class ThemeControl : Component
{
    private static Signal? themeChangedEvent;

    public ZUVColorThemeCollection? AvailableThemes;

    /// <summary>
    /// Creates the signal if need be, so listening may begin before a ThemeControl wakes.
    /// </summary>
    public static void StartListening(Action action) => (themeChangedEvent ??= new Signal()).Listen(action);

    public static void StopListening(Action action) => themeChangedEvent?.Unlisten(action);

    public static void TriggerEvent() => themeChangedEvent?.Raise();

    public void changeTheme(Theme? newTheme) => TriggerEvent();

    public void loadDefaultTheme() => TriggerEvent();

    public void loadColorBlindTheme() => TriggerEvent();

    public void restartTheme() => Stage.FindAll<ColorControl>(includeInactive: true).ForEach(control => control.CheckTheme());

    public Theme? GetSelectedTheme() => null;

    protected override void OnWake() => themeChangedEvent ??= new Signal();
}
