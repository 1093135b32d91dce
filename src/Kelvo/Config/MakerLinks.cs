using System.Text.Json;

namespace Zarvo.Kelvo;

/// <summary>The addresses of the maker and of the sites that the game links to, from content/Data/links.json.</summary>
/// <param name="Domain">Referral links are trusted on this domain and its subdomains.</param>
/// <param name="TwitterSite">Followed by a user's name, their page. Likewise <paramref name="TwitchSite"/>.</param>
/// <param name="FallbackWallet">The store page of the wallet to recommend when the settings name none.</param>
public sealed record MakerLinks(
    string Domain,
    string Home,
    string PrivacyPolicy,
    string SupportEmail,
    MakerLinks.TelegramChannels Telegram,
    string TwitterHandle,
    string TwitterSite,
    string TwitchSite,
    string Facebook,
    string FallbackWallet)
{
    private const string LinksPath = "Data/links";

    public static MakerLinks Current => App.Singleton(Load);

    // A damaged file leaves every link empty, so nothing opens and no referral is trusted, and the game goes on.
    private static MakerLinks Load()
    {
        try
        {
            return Json.Parse<MakerLinks>(App.Resources.Text(LinksPath));
        }
        catch (JsonException exception)
        {
            DamagedContentNotice.Report(new DamagedContentException(App.Resources.FileOf(LinksPath), exception));
            return new("", "", "", "", new("", "", "", "", ""), "", "", "", "", "");
        }
    }

    public sealed record TelegramChannels(string Main, string Spanish, string Portuguese, string Filipino, string Persian);
}
