namespace Zuv.Game.Ar;

/// <summary>Names of the events that tell the AR scenes' scripts about the AR session.</summary>
public static class ARFrameworkEventNames
{
    public const string PlanesAdded = "PlanesAdded";
}
