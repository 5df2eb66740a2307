/*
 * Carries a refusal from the code that detects it up to AccountEndpoints, which puts the code and
 * the message into a 400 reply. The factory methods only build the exception, so callers must
 * throw what they return.
 */
namespace Zuv.LocalServer;

/// <summary>A refusal of the account service, with the code that the client reads.</summary>
internal sealed class AccountRefusal(int code, string message) : Exception(message)
{
    public int Code => code;

    public static AccountRefusal AddressInUse() => new(8, "The email address is already in use by another account.");

    public static AccountRefusal MalformedAddress() => new(11, "The email address is badly formatted.");

    public static AccountRefusal WrongPassword() => new(12, "The password is wrong.");

    public static AccountRefusal UnknownAddress() => new(14, "No account has this email address.");

    public static AccountRefusal StaleToken() => new(20, "The sign-in is no longer valid.");

    /// <summary>
    /// The number comes from the constant that CheckPassword tests, so the text follows if the
    /// limit changes.
    /// </summary>
    public static AccountRefusal WeakPassword() =>
        new(23, $"The password needs at least {AccountStore.ShortestPassword} characters.");
}
