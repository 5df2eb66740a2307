namespace Zuv.Engine.Devices;

/// <summary>Lets the phone's motion through to the <see cref="ArCamera"/> while it is enabled.</summary>
public sealed class ArInput : Component
{
    private static int _running;

    internal static bool IsOn => _running > 0;

    protected override void OnEnable() => _running++;

    protected override void OnDisable() => _running--;
}
