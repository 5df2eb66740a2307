namespace Zuv.Game.Ui;

/// <summary>Announces the beginning and the end of a visit to the mission map.</summary>
public sealed class Mission : Component
{
    public static event Action? Started;
    public static event Action? Exited;

    protected override void OnStart() => Started?.Invoke();

    protected override void OnDestroy() => Exited?.Invoke();
}
