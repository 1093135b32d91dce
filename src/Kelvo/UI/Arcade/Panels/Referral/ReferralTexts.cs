/*
 * Translates referral keys and fills their placeholders from the reward settings, again for each
 * new value of those settings.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Fills the referral texts with the current rewards, so that they follow the operators' settings.</summary>
internal sealed class ReferralTexts(KelvoCore core, KelvoServices services)
{
    public IObservable<string> Text(string key) => services.CloudSettings.ReferralRewardData.Map(reward => Fill(key, reward));

    /// <summary>
    /// Emits the whole list at once, with one text per key and in the same order.
    /// </summary>
    public IObservable<IReadOnlyList<string>> ConstructRules(params string[] keys) =>
        services.CloudSettings.ReferralRewardData.Map(reward => Array.ConvertAll(keys, key => Fill(key, reward)));

    /// <summary>
    /// Offers the same four values for each key.
    /// </summary>
    private string Fill(string key, ReferralRewardData reward) => KelvoStrings.Get(
        key,
        ("gameName", core.KelvoConfig.GameName),
        ("ticketCount", reward.TicketBonus.Grouped()),
        ("rewardPercent", reward.SatsPercent),
        ("days", reward.ClaimDays));
}
