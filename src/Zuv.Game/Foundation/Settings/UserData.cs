namespace Zuv.Game.Foundation;

/// <summary>Authored defaults for a player.</summary>
public sealed class UserData
{
    public string Username = "";
    public string DefaultLocale = "en";
    public MeasurementType UnitOfMeasurement;

    /// <summary>There is nothing to set up: the settings service holds the live values.</summary>
    public void InitSettings()
    {
    }
}

/// <summary>The units in which distances are shown.</summary>
public enum MeasurementType
{
    Metric,
    Imperial,
}
