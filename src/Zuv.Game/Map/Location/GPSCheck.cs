/*
 * Switches one label between white and mid-grey: both handlers only pass true or false to
 * ChangeGpsTextStyle, which sets the colour.
 */
namespace Zuv.Game.Map;

/// <summary>Greys a text out while location is off.</summary>
public sealed class GPSCheck : Component
{
    public Label GpsText = null!;

    public void LocationServicesOnEventHandler() => ChangeGpsTextStyle(true);

    public void LocationServicesOffEventHandler() => ChangeGpsTextStyle(false);

    public void ChangeGpsTextStyle(bool isLocationEnabled) => GpsText.Color = isLocationEnabled ? Color.White : new Color(0.5f, 0.5f, 0.5f);
}
