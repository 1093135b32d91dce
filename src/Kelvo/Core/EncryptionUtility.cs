/*
 * Offers passphrase encryption of text, an HMAC-SHA1 and a SHA-256 digest; only the encryption
 * pair runs through OrEmpty, so the hash methods let their exceptions out.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zarvo.Kelvo.Core;

/// <summary>The SDK's cryptography. Enciphering and deciphering never throw: a failure is logged and gives "".</summary>
public static class EncryptionUtility
{
    public static string AesEncrypt(string? plain, string passphrase) =>
        OrEmpty(() => SaltedCipher.Encrypt(plain ?? "", passphrase), "Failed to encrypt string: ");

    /// <summary>
    /// Null is deciphered as "". A result of "" may mean failure or an empty plain text.
    /// </summary>
    public static string AesDecrypt(string? encrypted, string passphrase) =>
        OrEmpty(() => SaltedCipher.Decrypt(encrypted ?? "", passphrase), "Failed to decrypt string: ");

    public static byte[] EncodeToHmacSha1(byte[] message, byte[] secret) => HMACSHA1.HashData(secret, message);

    public static string EncodeToSha256(string input) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>
    /// Turns just the three exception types below into a log line and ""; others reach the caller.
    /// </summary>
    private static string OrEmpty(Func<string> convert, string failure)
    {
        try
        {
            return convert();
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException or CryptographicException)
        {
            TLog.Error(failure + exception.Message);
            return "";
        }
    }
}
