namespace Zuv.Game.Foundation;

/// <summary>Holds a time stamp's pieces for a developer to inspect.</summary>
public sealed class StringDebugHelper : Component
{
    public string year = "";
    public string month = "";
    public string day = "";
    public string hour = "";
    public string minute = "";
    public string second = "";
    public string millisecond = "";
    public string UTCOffset = "";
    public string AM_PM = "";
    public string timeStampString = "";
    public string timeStampOffsetString = "";
}
