/*
 * Encrypts and decrypts text under a passphrase with AES in CBC mode, carried as Base64 of a
 * marker, a salt and the ciphertext. Encrypt derives key and IV from the passphrase and a salt and
 * writes that salt in front of the ciphertext; Decrypt reads it back and repeats the derivation,
 * so the two sides need to share only the passphrase. No state is kept between calls.
 */
using System.Security.Cryptography;
using System.Text;

namespace Pellora.Platform;

/// <summary>The text format of <c>openssl enc -aes-256-cbc -md md5 -a -A</c>, which the client and the backend both speak.</summary>
public static class SaltedCipher
{
    /// <summary>
    /// The marker "Salted__" fills bytes 0 to 7, the salt 8 to 15, and the ciphertext starts at 16.
    /// </summary>
    private const int SaltOffset = 8;
    private const int CipherTextOffset = 16;
    private const int KeyLength = 32;
    private const int IvLength = 16;

    public static string Encrypt(string plain, string passphrase)
    {
        var salt = new byte[CipherTextOffset - SaltOffset];
        using (var random = RandomNumberGenerator.Create())
            random.GetNonZeroBytes(salt);
        return Encrypt(plain, passphrase, salt);
    }

    /// <summary>
    /// The salt must be 8 bytes long, because Decrypt cuts at fixed offsets. The same salt and
    /// passphrase give the same text again.
    /// </summary>
    public static string Encrypt(string plain, string passphrase, byte[] salt)
    {
        DeriveKeyAndIv(passphrase, salt, out var key, out var iv);
        return Convert.ToBase64String([.. "Salted__"u8, .. salt, .. EncryptStringToBytesAes(plain, key, iv)]);
    }

    public static string Decrypt(string encrypted, string passphrase)
    {
        var bytes = Convert.FromBase64String(encrypted);
        if (bytes.Length < CipherTextOffset)
            throw new FormatException("The text is too short to hold a salt.");

        DeriveKeyAndIv(passphrase, bytes[SaltOffset..CipherTextOffset], out var key, out var iv);
        return DecryptStringFromBytesAes(bytes[CipherTextOffset..], key, iv);
    }

    /// <summary>EVP_BytesToKey with MD5 and one iteration. Weak, but fixed by the format.</summary>
    public static void DeriveKeyAndIv(string passphrase, byte[] salt, out byte[] key, out byte[] iv)
    {
        var secret = Encoding.UTF8.GetBytes(passphrase);
        byte[] digest = [];
        byte[] material = [];
        // One MD5 digest has 16 bytes, so three rounds give the 48 needed: the first two form the
        // key, the third the IV. The first round hashes only passphrase and salt, since the digest
        // is still empty.
        while (material.Length < KeyLength + IvLength)
        {
            digest = MD5.HashData([.. digest, .. secret, .. salt]);
            material = [.. material, .. digest];
        }

        key = material[..KeyLength];
        iv = material[KeyLength..];
    }

    public static byte[] EncryptStringToBytesAes(string? plainText, byte[]? key, byte[]? iv)
    {
        if (string.IsNullOrEmpty(plainText))
            throw new ArgumentNullException(nameof(plainText));

        using var aes = CreateAes(key);
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), Require(iv, nameof(iv)));
    }

    public static string DecryptStringFromBytesAes(byte[]? cipherText, byte[]? key, byte[]? iv)
    {
        cipherText = Require(cipherText, nameof(cipherText));
        using var aes = CreateAes(key);
        var text = Encoding.UTF8.GetString(aes.DecryptCbc(cipherText, Require(iv, nameof(iv))));
        // GetString keeps a leading byte order mark, so one is dropped here.
        return text.StartsWith('\uFEFF') ? text[1..] : text;
    }

    private static Aes CreateAes(byte[]? key)
    {
        key = Require(key, nameof(key));
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    private static byte[] Require(byte[]? bytes, string name) => bytes is { Length: > 0 } ? bytes : throw new ArgumentNullException(name);
}
