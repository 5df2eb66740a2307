/*
 * Wraps the platform's cryptography so that results are lowercase hex text, which can be stored in
 * JSON.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zuv.LocalServer;

/// <summary>Drawing, hashing and comparing keys, tokens and passwords.</summary>
internal static class Secrets
{
    /// <summary>
    /// The hash does not record this number, so changing it makes earlier hashes stop matching.
    /// </summary>
    private const int PasswordRounds = 100_000;

    /// <summary>
    /// The length counts hex digits, so 32 gives 16 random bytes.
    /// </summary>
    public static string Draw(int length) => RandomNumberGenerator.GetHexString(length, lowercase: true);

    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static string HashPassword(string password, string salt) => Convert.ToHexStringLower(
        Rfc2898DeriveBytes.Pbkdf2(password, Encoding.UTF8.GetBytes(salt), PasswordRounds, HashAlgorithmName.SHA512, 32));

    /// <summary>
    /// For equal lengths, the time taken does not show where the texts differ.
    /// </summary>
    public static bool Match(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));
}
