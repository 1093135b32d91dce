/*
 * Checks encryption in both directions against fixed texts, then the failure path and two digests.
 * AesEncrypt gives a different text on each call, so it cannot be compared with a constant; that
 * direction goes through SaltedCipher.Encrypt, which takes the salt as an argument.
 */
namespace Zarvo.Kelvo.Tests;

/// <summary>The fixed texts were checked with <c>openssl enc [-d] -aes-256-cbc -md md5 -a -A -pass pass:sésame</c>.</summary>
public sealed class EncryptionTests
{
    /// <summary>
    /// The é makes the byte encoding of the passphrase matter, as another encoding would derive
    /// another key.
    /// </summary>
    private const string Passphrase = "sésame";
    private const string MadeByOpenSsl = "U2FsdGVkX1/DlL8Rm/4YcJYgdQZz76v5SBGGBM1xW8lh5K0BqtZmjI1F/pBvq4N7";
    private const string ReadByOpenSsl = "U2FsdGVkX18BAgMEBQYHCAUkJdv0CMVU/LwjtzYoQEgBQ83BfDPFuInFDTFK8lC8";

    [Fact]
    public void The_format_agrees_with_openssl_in_both_directions()
    {
        Assert.Equal("https://economy.example/ünï", EncryptionUtility.AesDecrypt(MadeByOpenSsl, Passphrase));
        // A full 16-byte block gains a whole block of padding: 8 header + 8 salt + 32 cipher bytes
        // are 48, or 64 characters in base 64.
        Assert.Equal(ReadByOpenSsl, SaltedCipher.Encrypt("exactly 16 bytes", Passphrase, salt: [1, 2, 3, 4, 5, 6, 7, 8]));
    }

    [Fact]
    public void Each_text_gets_its_own_salt_and_the_header_is_not_examined()
    {
        var first = EncryptionUtility.AesEncrypt("score", Passphrase);
        Assert.NotEqual(first, EncryptionUtility.AesEncrypt("score", Passphrase));

        // Zeroes bytes 0 to 7 only; the salt in bytes 8 to 15 stays, so the same key is derived.
        var headless = Convert.ToBase64String([.. new byte[8], .. Convert.FromBase64String(first)[8..]]);
        Assert.Equal("score", EncryptionUtility.AesDecrypt(headless, Passphrase));
    }

    [Theory]
    [InlineData(MadeByOpenSsl, "wrong")]
    [InlineData(null, Passphrase)]
    [InlineData("not base 64!", Passphrase)]
    [InlineData("U2NhxBDeP23OFhPLMQUTVC==", Passphrase)]
    public void A_text_that_cannot_be_deciphered_gives_nothing_and_one_error(string? text, string passphrase)
    {
        // Must exist before the call, because the error is read from its Logs.
        using var app = new TestApp();
        Assert.Equal("", EncryptionUtility.AesDecrypt(text, passphrase));
        Assert.Matches(@"^\[ZARVO\] EncryptionUtility\.cs\(\d+\), \w+: Failed to decrypt string: ", Assert.Single(app.Logs).Message);
    }

    [Fact]
    public void Digests_match_their_published_vectors()
    {
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", EncryptionUtility.EncodeToSha256("abc"));
        // The message goes first and the key second.
        var mac = EncryptionUtility.EncodeToHmacSha1([.. "what do ya want for nothing?"u8], [.. "Jefe"u8]);
        Assert.Equal("effcdf6ae5eb2fa2d27416d5f184df9c259a7c79", Convert.ToHexStringLower(mac));
    }
}
