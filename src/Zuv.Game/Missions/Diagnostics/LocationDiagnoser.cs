namespace Zuv.Game.Missions;

/// <summary>Greys a location label on a phone without GPS.</summary>
public sealed class LocationDiagnoser : Component
{
    public static readonly Color NoGpsColor = new(0.5f, 0.5f, 0.5f, 1);

    public Label? text;

    protected override void OnStart() => (text ?? Get<Label>()).OrNull()?.Color = Utility.HasGPS() ? Color.White : NoGpsColor;
}
