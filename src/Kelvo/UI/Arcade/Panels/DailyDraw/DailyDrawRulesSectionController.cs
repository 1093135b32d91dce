/*
 * Picks the rule texts for the draw from the boot configuration, and passes on whether a
 * tournament is valid and the request to open the terms.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The draw's rules in short, and the way to its terms.</summary>
public sealed class DailyDrawRulesSectionController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services)
{
    /// <summary>
    /// Built once at construction, so the list keeps the configuration and wording of that moment.
    /// </summary>
    public IReadOnlyList<string> DailyDrawRules { get; } =
        [.. RuleKeys(core.GameBootupConfig).Select(key => KelvoStrings.Get("daily_draw_panel." + key))];

    public IObservable<bool> HasValidTournament => services.CloudTournament.IsValid;

    public void ShowTermsAndConditions() => factoryStack.OpenDrawTerms();

    /// <summary>
    /// The order of the yields is the order on screen. Without jackpots there are three rules; with
    /// them a fourth goes in before the last, worded by whether boosts exist.
    /// </summary>
    private static IEnumerable<string> RuleKeys(GameBootupConfig config)
    {
        yield return "rule_one";
        yield return "rule_two";
        if (config.HasJackpots)
            yield return config.HasBoosts ? "rule_progressive_jackpot" : "rule_progressive_jackpot_no_boosts";
        yield return "rule_three";
    }
}
