/*
 * Turns the player's referral statistics and the reward settings into texts ready for display.
 * HasReferrals comes from the statistics and, through Text, picks one of two wordings for title,
 * subtitle and quotation. The figures are formatted from whichever of the two streams holds them.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>What a referral pays or, once the player has made one, what theirs have come to.</summary>
public sealed class ReferralDataSectionController(KelvoCore core, KelvoServices services)
{
    public IObservable<bool> HasReferrals => Stats.Map(stats => stats.UsersReferred > 0);
    public IObservable<string> Title =>
        Text("referral_panel.data_section_has_referral_title", "referral_panel.data_section_no_referral_title");

    public IObservable<string> Subtitle =>
        Text("referral_panel.data_section_has_referral_subtitle", "referral_panel.data_section_no_referral_subtitle");

    /// <summary>
    /// The quotation marks are put on after translation, so the translated text needs none of its
    /// own.
    /// </summary>
    public IObservable<string> Quote =>
        Text("referral_panel.data_section_has_referral_quote", "referral_panel.data_section_no_referral_quote")
            .Map(quote => $"\"{quote}\"");

    /// <summary>
    /// Emits one fixed text, since the author is the same with or without referrals.
    /// </summary>
    public IObservable<string> QuoteAuthor => Observable.Just(KelvoStrings.Get("referral_panel.data_section_quote_author"));
    public IObservable<string> TicketsCount => Reward.Map(reward => reward.TicketBonus.Grouped());
    /// <summary>
    /// Comes from the reward settings, not from the player's own results, as does the percentage
    /// below: a SatsPercent of 5 reads "5%".
    /// </summary>
    public IObservable<string> BonusPercent => Reward.Map(reward => $"{reward.SatsPercent}%");
    public IObservable<string> FriendsCount => Stats.Map(stats => $"{stats.UsersReferred}");
    public IObservable<string> OrangePilledCount => Stats.Map(stats => $"{stats.OrangePilled}");
    public IObservable<string> SatsEarned => Stats.Map(stats => $"{stats.TotalWithdrawnSats}");

    private IObservable<ReferralStatsData> Stats => services.CloudProfile.ReferralStats;
    private IObservable<ReferralRewardData> Reward => services.CloudSettings.ReferralRewardData;

    /// <summary>
    /// Chooses the key anew for each value of HasReferrals, so the wording changes while the panel
    /// is open when UsersReferred goes from 0 to 1.
    /// </summary>
    private IObservable<string> Text(string keyWithReferrals, string keyWithout) =>
        HasReferrals.Map(has => KelvoStrings.Get(has ? keyWithReferrals : keyWithout, ("gameName", core.KelvoConfig.GameName)));
}
