using System.Security.Cryptography;
using System.Text;

namespace Ringbound.Desktop;

/// <summary>
/// The password under AES-GCM, with the key in a file of its own; both are for their owner only. This keeps it from
/// other users and from a stray copy of one file, not from a program that runs as the player.
/// </summary>
public sealed class EncryptedFileVault(string dataDir) : ICredentials
{
    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    const int HeadSize = NonceSize + TagSize;

    readonly string keyPath = Path.Combine(dataDir, "UserPassword.key");
    readonly string secretPath = Path.Combine(dataDir, "UserPassword.enc");

    public string? Password
    {
        get
        {
            if (!File.Exists(keyPath) || !File.Exists(secretPath))
                return null;
            var secret = File.ReadAllBytes(secretPath);
            var plain = new byte[secret.Length - HeadSize];
            using var aes = new AesGcm(File.ReadAllBytes(keyPath), TagSize);
            aes.Decrypt(secret[..NonceSize], secret[HeadSize..], secret[NonceSize..HeadSize], plain);
            return Encoding.UTF8.GetString(plain);
        }
        set
        {
            if (value is null)
            {
                File.Delete(secretPath);
                return;
            }
            if (new FileInfo(keyPath) is not { Exists: true, Length: KeySize })
                PrivateFile.Write(keyPath, RandomNumberGenerator.GetBytes(KeySize));
            var (plain, nonce, tag) = (Encoding.UTF8.GetBytes(value), RandomNumberGenerator.GetBytes(NonceSize), new byte[TagSize]);
            var cipher = new byte[plain.Length];
            using var aes = new AesGcm(File.ReadAllBytes(keyPath), TagSize);
            aes.Encrypt(nonce, plain, cipher, tag);
            PrivateFile.Write(secretPath, [.. nonce, .. tag, .. cipher]);
        }
    }
}
