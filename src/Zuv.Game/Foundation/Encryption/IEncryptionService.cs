namespace Zuv.Game.Services;

/// <summary>Turns text into Base64 and back, under the deployment's AES key and vector.</summary>
public interface IEncryptionService : IService
{
    string Encrypt(string plainText);
    string Decrypt(string cipherText);
}
