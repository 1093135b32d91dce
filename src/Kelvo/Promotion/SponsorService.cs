namespace Zarvo.Kelvo.Promotion;

/// <summary>Decides whether the cash-out sponsor may be shown to this player, and supplies its quotes.</summary>
public sealed class SponsorService : ControllerBase
{
    public const string CashAppWalletId = "cashapp";

    private readonly Variable<bool> _canEnableCashAppSponsor = new(false);

    public SponsorService(KelvoCore core, CloudProfile cloudProfile) =>
        Observe(cloudProfile.PlayerLocation.CombineLatest(cloudProfile.PlayerAbilities), profile =>
        {
            var (location, abilities) = profile;
            if (!location.HasLocationData)
                return;

            var sponsor = core.GameBootupConfig.SponsorConfig;
            var isAllowed = abilities.AllowCashAppSponsor ||
                (sponsor.CashAppEnabled && sponsor.AllowedAtLocation(location, abilities.AllowLocationVpn));

            // The next start's loading screen comes before the profile, so it goes by this answer.
            core.UserPrefs.ShowSponsoredQuote = isAllowed;
            _canEnableCashAppSponsor.Value = isAllowed;
        });

    public static IReadOnlyList<string> Quotes => SponsorTexts.Load().Quotes;

    public static IReadOnlyList<string> CheckboxQuotes => SponsorTexts.Load().CheckboxQuotes;

    public IReadableData<bool> CanEnableCashAppSponsor => _canEnableCashAppSponsor;

    /// <summary>The next quote of the rotation, which goes on from one start of the game to the next.</summary>
    public static string CurrentSponsoredQuote(UserPrefs userPrefs)
    {
        var quotes = Quotes;
        var index = userPrefs.SponsoredQuoteIndex;
        if (index < 0 || index >= quotes.Count)
            index = 0;
        userPrefs.SponsoredQuoteIndex = index + 1;
        return quotes[index];
    }

    public static List<string> GenerateSponsoredCheckboxQuotes()
    {
        var quotes = CheckboxQuotes.ToArray();
        App.Random.Shuffle(quotes);
        return [.. quotes.Take(3)];
    }

    internal sealed record SponsorTexts(string[] Quotes, string[] CheckboxQuotes)
    {
        public static SponsorTexts Load() => App.Singleton(() => Json.Parse<SponsorTexts>(App.Resources.Text("Data/sponsor_quotes")));
    }
}
