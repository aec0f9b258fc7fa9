/*
 * Keeps each named secret in its own file, encrypted with AES-GCM under one key file that they
 * share. Set makes the key when there is no usable one, and Get checks the tag as it decrypts.
 * Refused file access and failed decryption are logged, not thrown, so a caller of Get sees only
 * null.
 */
using System.Security.Cryptography;
using System.Text;

namespace Skidvale.Game.Platform;

/// <summary>
/// Secrets on disk, encrypted under a random key that only the user can read. One that cannot be read is absent.
/// </summary>
public static class CredentialStore
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private static string folder => Path.Join(Device.Current.DataFolder, "credentials");
    private static string keyFile => Path.Join(folder, "key");

    public static string? Get(string name)
    {
        try
        {
            var stored = File.Exists(FileOf(name)) ? File.ReadAllBytes(FileOf(name)) : [];
            // A missing file counts as zero bytes, so it fails the 28-byte header check just as a
            // truncated one does.
            if (stored.Length < HeaderSize || ReadKey() is not { } key)
                return null;

            var secret = new byte[stored.Length - HeaderSize];
            using var cipher = new AesGcm(key, TagSize);
            // A 40-byte file splits into 12 of nonce, 16 of tag and 12 of secret. A tag that does
            // not match throws, which the catch turns into null.
            cipher.Decrypt(stored[..NonceSize], stored[HeaderSize..], stored[NonceSize..HeaderSize], secret);
            return Encoding.UTF8.GetString(secret);
        }
        catch (Exception exception) when (exception is CryptographicException || SafeFile.IsRefusal(exception))
        {
            Log.Warning($"A stored credential could not be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Null removes the secret.</summary>
    public static void Set(string name, string? value)
    {
        try
        {
            if (value is not null)
                SafeFile.Write(FileOf(name), Encrypt(value), ownerOnly: true);
            else if (File.Exists(FileOf(name)))
                File.Delete(FileOf(name));
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Warning($"A credential could not be stored: {exception.Message}");
        }
    }

    private static string FileOf(string name) => Path.Join(folder, $"{name}.secret");

    private static byte[]? ReadKey() =>
        File.Exists(keyFile) && File.ReadAllBytes(keyFile) is { Length: KeySize } key ? key : null;

    private static byte[] Encrypt(string value)
    {
        if (ReadKey() is not { } key)
        {
            key = RandomNumberGenerator.GetBytes(KeySize);
            // Written before the secret that depends on it: if this throws, Set stores no secret.
            // Secrets encrypted under an earlier key no longer decrypt.
            SafeFile.Write(keyFile, key, ownerOnly: true);
        }

        var secret = Encoding.UTF8.GetBytes(value);
        // The nonce must be new for each write, because AES-GCM loses its protection when one
        // repeats under the same key.
        var (nonce, tag, encrypted) = (RandomNumberGenerator.GetBytes(NonceSize), new byte[TagSize], new byte[secret.Length]);
        using var cipher = new AesGcm(key, TagSize);
        cipher.Encrypt(nonce, secret, encrypted, tag);
        // Get slices by this order, so the two must change together.
        return [.. nonce, .. tag, .. encrypted];
    }
}
