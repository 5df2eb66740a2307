/*
 * Turns each typed value into bytes and passes them through one CBC encryption, which the matching
 * decryptor reverses. Encrypt puts the vector in front of the cipher text, so Decrypt needs only
 * the data; the EncryptIV methods leave it out, and their caller must keep the vector for
 * DecryptIV. The shared vector is static state, made by the first Encrypt or by GenerateIV and
 * then reused. The key is read from the secret service at each use.
 */
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace Zuv.Game.Foundation;

/// <summary>
/// AES-128 in CBC mode under the deployment's key. Unless a vector is given, the output begins with the shared one,
/// which stays the same until <see cref="GenerateIV"/>. Texts are Base64.
/// </summary>
public static class AesEncryptor
{
    private const int KeyLength = 16;
    private const int IvLength = 16;

    /// <summary>
    /// Null until the first Encrypt or GenerateIV. Output carries its own copy of the vector, so
    /// replacing this one leaves older data readable.
    /// </summary>
    private static byte[]? _sharedIV;

    /// <summary>
    /// Takes the first 16 UTF-8 bytes of the setting: a longer one is cut, a shorter one makes the
    /// range throw, and a missing one throws in BytesOfSetting.
    /// </summary>
    private static byte[] Key => BytesOfSetting(Runtime.Container.Resolve<ISecretService>().AES_KEY)[..KeyLength];

    /// <summary>
    /// The spread returns a copy, so a caller that changes its array does not change the shared
    /// vector.
    /// </summary>
    public static byte[] GenerateIV() => [.. _sharedIV = RandomNumberGenerator.GetBytes(IvLength)];

    public static byte[] Encrypt(byte[] buffer)
    {
        var vector = _sharedIV ?? GenerateIV();
        // A 5-byte buffer gives 32 bytes, 16 of vector and one padded block. A 16-byte buffer
        // gives 48, because the padding adds at least one byte and so starts a new block.
        return [.. vector, .. EncryptIV(buffer, vector)];
    }

    /// <summary>
    /// Splits at byte 16, where Encrypt ended the vector. Output of EncryptIV has no vector in
    /// front, so it must not come here.
    /// </summary>
    public static byte[] Decrypt(byte[] buffer) => buffer.Length < IvLength
        ? throw new CryptographicException("The data is shorter than its vector.")
        : DecryptIV(buffer[IvLength..], buffer[..IvLength]);

    public static byte[] EncryptKeyIV(byte[] buffer, byte[] key, byte[] IV)
    {
        using var aes = Aes.Create();
        // The key's length selects the AES variant: 16, 24 or 32 bytes are accepted, and others
        // throw.
        aes.Key = key;
        return aes.EncryptCbc(buffer, IV);
    }

    public static byte[] DecryptKeyIV(byte[] buffer, byte[] key, byte[] IV)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        // Padding that does not come out right throws a CryptographicException, which is the usual
        // result of a wrong key.
        return aes.DecryptCbc(buffer, IV);
    }

    public static byte[] EncryptIV(byte[] buffer, byte[] IV) => EncryptKeyIV(buffer, Key, IV);
    public static byte[] DecryptIV(byte[] buffer, byte[] IV) => DecryptKeyIV(buffer, Key, IV);

    public static string EncryptIV(string unencrypted, byte[] vector) =>
        Convert.ToBase64String(EncryptIV(Encoding.UTF8.GetBytes(unencrypted), vector));

    public static string DecryptIV(string encrypted, byte[] vector) =>
        Encoding.UTF8.GetString(DecryptIV(Convert.FromBase64String(encrypted), vector));

    public static string Encrypt(string unencrypted) => EncryptToText(Encoding.UTF8.GetBytes(unencrypted));
    public static string Decrypt(string encrypted) => DecryptString(encrypted);
    public static string DecryptString(string encrypted) => DecryptString(Convert.FromBase64String(encrypted));
    public static string DecryptString(byte[] encrypted) => Encoding.UTF8.GetString(Decrypt(encrypted));

    /// <summary>
    /// The bytes have the type's own width and no type mark, so a value must be read back by the
    /// decryptor of its type. An int gives 4 bytes: DecryptLong throws on them for want of 8, while
    /// DecryptInt on a long quietly reads only the first 4.
    /// </summary>
    public static string Encrypt(bool value) => EncryptToText(BitConverter.GetBytes(value));
    public static bool DecryptBool(string encrypted) => DecryptBool(Convert.FromBase64String(encrypted));
    public static bool DecryptBool(byte[] encrypted) => BitConverter.ToBoolean(Decrypt(encrypted));

    public static string Encrypt(char value) => EncryptToText(BitConverter.GetBytes(value));
    public static char DecryptChar(string encrypted) => DecryptChar(Convert.FromBase64String(encrypted));
    public static char DecryptChar(byte[] encrypted) => BitConverter.ToChar(Decrypt(encrypted));

    public static string Encrypt(double value) => EncryptToText(BitConverter.GetBytes(value));
    public static double DecryptDouble(string encrypted) => DecryptDouble(Convert.FromBase64String(encrypted));
    public static double DecryptDouble(byte[] encrypted) => BitConverter.ToDouble(Decrypt(encrypted));

    public static string Encrypt(float value) => EncryptToText(BitConverter.GetBytes(value));
    public static float DecryptFloat(string encrypted) => DecryptFloat(Convert.FromBase64String(encrypted));
    public static float DecryptFloat(byte[] encrypted) => BitConverter.ToSingle(Decrypt(encrypted));

    public static string Encrypt(int value) => EncryptToText(BitConverter.GetBytes(value));
    public static int DecryptInt(string encrypted) => DecryptInt(Convert.FromBase64String(encrypted));
    public static int DecryptInt(byte[] encrypted) => BitConverter.ToInt32(Decrypt(encrypted));

    public static string Encrypt(long value) => EncryptToText(BitConverter.GetBytes(value));
    public static long DecryptLong(string encrypted) => DecryptLong(Convert.FromBase64String(encrypted));
    public static long DecryptLong(byte[] encrypted) => BitConverter.ToInt64(Decrypt(encrypted));

    public static string Encrypt(short value) => EncryptToText(BitConverter.GetBytes(value));
    public static short DecryptShort(string encrypted) => DecryptShort(Convert.FromBase64String(encrypted));
    public static short DecryptShort(byte[] encrypted) => BitConverter.ToInt16(Decrypt(encrypted));

    public static string Encrypt(uint value) => EncryptToText(BitConverter.GetBytes(value));
    public static uint DecryptUInt(string encrypted) => DecryptUInt(Convert.FromBase64String(encrypted));
    public static uint DecryptUInt(byte[] encrypted) => BitConverter.ToUInt32(Decrypt(encrypted));

    public static string Encrypt(ulong value) => EncryptToText(BitConverter.GetBytes(value));
    public static ulong DecryptULong(string encrypted) => DecryptULong(Convert.FromBase64String(encrypted));
    public static ulong DecryptULong(byte[] encrypted) => BitConverter.ToUInt64(Decrypt(encrypted));

    public static string Encrypt(ushort value) => EncryptToText(BitConverter.GetBytes(value));
    public static ushort DecryptUShort(string encrypted) => DecryptUShort(Convert.FromBase64String(encrypted));
    public static ushort DecryptUShort(byte[] encrypted) => BitConverter.ToUInt16(Decrypt(encrypted));

    /// <summary>
    /// The source parameter receives the text of the caller's argument, and the part after its last
    /// dot names the setting in the error: "_secrets.ENCRYPTION_KEY" reports ENCRYPTION_KEY.
    /// Callers should leave it unset and pass a plain property access.
    /// </summary>
    internal static byte[] BytesOfSetting(string? value, [CallerArgumentExpression(nameof(value))] string source = "") =>
        Encoding.UTF8.GetBytes(value ?? throw new InvalidOperationException($"The configuration has no {source.Split('.')[^1]}."));

    private static string EncryptToText(byte[] bytes) => Convert.ToBase64String(Encrypt(bytes));
}
