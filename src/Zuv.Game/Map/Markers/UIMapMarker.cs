namespace Zuv.Game.Map;

/// <summary>The base of every marker on the mission map.</summary>
public class UIMapMarker : Component
{
    /// <summary>Metres from the position that was last asked about.</summary>
    public double DistanceFromPos;

    public CLatLong? ll;

    public virtual CLatLong GetLL() => (ll ??= new()).ApplyTranslationVector();
}
