/*
 * Keeps the secrets in a dictionary that is read from the file on first use; Get answers from
 * memory, and each change encrypts and rewrites the whole file. The file holds the nonce, then the
 * tag, then the encrypted JSON, and Load and Save must agree on that order.
 */
using System.Security.Cryptography;
using System.Text;

namespace Stovetide.Local;

/// <summary>
/// Secrets in one AES-GCM file. With no system key store to lean on, its random key lies in a second file; only the user
/// can read either. That keeps the secrets out of backups of single files and bug reports, not from the user's own programs.
/// </summary>
public sealed class LocalCredentialStore : ICredentialStore
{
    public const string FileName = "credentials.dat";
    public const string KeyFileName = "credentials.key";

    /// <summary>
    /// These sizes also fix the offsets in the file, so changing one makes existing files
    /// unreadable.
    /// </summary>
    const int KeyBytes = 32;
    const int NonceBytes = 12;
    const int TagBytes = 16;

    Dictionary<string, string> Secrets => field ??= Load();

    public string Get(string key) => Secrets.GetValueOrDefault(key, "");

    public void Set(string key, string secret)
    {
        Secrets[key] = secret;
        Save();
    }

    public void Delete(string key)
    {
        if (Secrets.Remove(key))
            Save();
    }

    static Dictionary<string, string> Load()
    {
        try
        {
            if (Files.Read(FileName) is not { } box)
                return [];
            // 28 bytes is the least that holds a nonce and a tag. A shorter file, or a key that is
            // missing or of another length, is handled like a failed decryption.
            if (box.Length < NonceBytes + TagBytes || Files.Read(KeyFileName) is not { Length: KeyBytes } key)
                throw new CryptographicException();
            // In a file of 100 bytes the nonce is bytes 0 to 11, the tag 12 to 27 and the secret
            // 28 to 99, which leaves 72 bytes of text.
            var plain = new byte[box.Length - NonceBytes - TagBytes];
            using var cipher = new AesGcm(key, TagBytes);
            cipher.Decrypt(box.AsSpan(0, NonceBytes), box.AsSpan(NonceBytes + TagBytes), box.AsSpan(NonceBytes, TagBytes), plain);
            return FieldJson.Read<Dictionary<string, string>>(Encoding.UTF8.GetString(plain));
        }
        catch (Exception failure) when (failure is CryptographicException or IOException)
        {
            Log.Warning($"The credentials could not be read, and were set aside as {Files.SetAside(FileName)}.");
            return [];
        }
    }

    static byte[] Key()
    {
        // Set and Delete touch Secrets before they save, so Load has already tried the old file by
        // the time a new key is made here.
        if (Files.Read(KeyFileName) is { Length: KeyBytes } kept)
            return kept;
        var key = RandomNumberGenerator.GetBytes(KeyBytes);
        Files.Write(KeyFileName, key, WriteOptions.Private);
        return key;
    }

    void Save()
    {
        var plain = Encoding.UTF8.GetBytes(FieldJson.Write(Secrets));
        // A new nonce for every save, since AES-GCM breaks down if one is used twice with the same
        // key.
        var (nonce, tag, secret) = (RandomNumberGenerator.GetBytes(NonceBytes), new byte[TagBytes], new byte[plain.Length]);
        try
        {
            using var cipher = new AesGcm(Key(), TagBytes);
            cipher.Encrypt(nonce, plain, secret, tag);
            Files.Write(FileName, [.. nonce, .. tag, .. secret], WriteOptions.Private);
        }
        catch (IOException failure)
        {
            // The change stays in memory, and the next save that succeeds writes it too.
            Log.Error($"The credentials could not be written: {failure.Message}");
        }
    }
}
