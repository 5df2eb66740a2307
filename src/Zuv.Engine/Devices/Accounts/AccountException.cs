namespace Zuv.Engine.Devices;

/// <summary>The account service refused a request, or could not be reached.</summary>
public sealed class AccountException(int errorCode, string message) : Exception(message)
{
    public const int Failure = 1;
    public const int EmailAlreadyInUse = 8;
    public const int NetworkRequestFailed = 19;
    public const int WeakPassword = 23;
    public const int NoSignedInUser = 24;

    public int ErrorCode => errorCode;

    public static AccountException NobodySignedIn() => new(NoSignedInUser, "Nobody is signed in.");
}
