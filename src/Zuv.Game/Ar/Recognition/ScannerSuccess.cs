namespace Zuv.Game.Ar;

/// <summary>How a scan ended.</summary>
public enum ScannerSuccess
{
    SUCCESS = 0,
    ALREADY_REVEALED = 1,
    QR_NOT_FOR_THIS_MISSION = 2,
    FAILED = 3,
}
