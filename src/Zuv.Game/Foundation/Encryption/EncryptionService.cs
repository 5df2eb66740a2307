/*
 * Encrypts UTF-8 text through AesEncryptor with a key and vector that both come from the settings,
 * so the Base64 holds no vector.
 */
using System.Text;

namespace Zuv.Game.Services;

/// <inheritdoc/>
public sealed class EncryptionService : IEncryptionService
{
    [Inject] private readonly ISecretService _secrets = null!;

    /// <summary>
    /// Used whole, so the setting must be 16, 24 or 32 bytes long.
    /// </summary>
    private byte[] Key => AesEncryptor.BytesOfSetting(_secrets.ENCRYPTION_KEY);
    /// <summary>
    /// Must be 16 bytes, one AES block.
    /// </summary>
    private byte[] IV => AesEncryptor.BytesOfSetting(_secrets.ENCRYPTION_IV);

    public string Encrypt(string plainText) =>
        Convert.ToBase64String(AesEncryptor.EncryptKeyIV(Encoding.UTF8.GetBytes(plainText), Key, IV));

    public string Decrypt(string cipherText) =>
        Encoding.UTF8.GetString(AesEncryptor.DecryptKeyIV(Convert.FromBase64String(cipherText), Key, IV));
}
