namespace Zuv.Game.Foundation;

/// <summary>The text operations of <see cref="AesEncryptor"/>.</summary>
public static class PasswordEncryption
{
    public static string Encrypt(string str) => AesEncryptor.Encrypt(str);

    public static string Decrypt(string str) => AesEncryptor.DecryptString(str);
}
