namespace Zarvo.Kelvo;

/// <summary>What the build does not ship: it arrives enciphered in the boot-up record. Each value is "" until then.</summary>
public sealed class KelvoPrivateConfig
{
    public string TwitterConsumerKey { get; private set; } = "";

    public string TwitterConsumerSecret { get; private set; } = "";

    public string GoogleWebClientId { get; private set; } = "";

    public string VettoBaseUrl { get; private set; } = "";

    public string EsportsBaseUrl { get; private set; } = "";

    /// <summary>The one dealer that a saved round may ask for its cards, and so be sent the player's token.</summary>
    public string DealerBaseUrl { get; private set; } = "";

    public static string Decrypt(string? encrypted, string passphrase) => EncryptionUtility.AesDecrypt(encrypted, passphrase);

    public void Load(BootupAppChecker.AppCheckerData appData, KelvoConfig config)
    {
        TwitterConsumerKey = Decrypt(appData.TwitterConsumerKey, config.Passphrase);
        TwitterConsumerSecret = Decrypt(appData.TwitterConsumerSecret, config.Passphrase);
        GoogleWebClientId = Decrypt(appData.GoogleWebClientId, config.Passphrase);
        VettoBaseUrl = Decrypt(appData.VettoBaseUrl, config.Passphrase);
        EsportsBaseUrl = Decrypt(appData.EsportsBaseUrl, config.Passphrase);
        DealerBaseUrl = Decrypt(appData.DealerBaseUrl, config.Passphrase);
    }
}
