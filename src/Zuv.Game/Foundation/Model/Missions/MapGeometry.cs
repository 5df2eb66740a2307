namespace Zuv.Game.Foundation;

/// <summary>The corners, zoom limits and reveal radius that the map view reads; never stored or sent.</summary>
public sealed record MapGeometry(
    float zoomFactorMax, CLatLong llTopLeft, CLatLong llBottomRight, float scanMeters, float zoomFactorMin, float zoomFactorInitial)
{
    public const int scanPercent = 100;
}
