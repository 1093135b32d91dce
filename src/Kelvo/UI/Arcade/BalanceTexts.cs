/*
 * Maps the services' observable balances to display strings, so a bound label follows each change.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The player's balances, written the same way on every screen.</summary>
internal static class BalanceTexts
{
    public static IObservable<string> SatsText(this CloudPrizes prizes) => prizes.UnclaimedSats.Map(sats => sats.Grouped());

    public static IObservable<string> TicketsText(this CloudTournament draw) => draw.PlayerTickets.Map(tickets => tickets.Grouped());

    /// <summary>
    /// Cubes, bolts and level come from the same EsportsBank value, so one bank update refreshes
    /// all three texts.
    /// </summary>
    public static IObservable<string> CubesText(this EsportsService economy) => economy.EsportsBank.Map(bank => bank.Cubes.Grouped());

    /// <summary>
    /// Bolts go through FormatNumber, unlike the other balances here, which use Grouped.
    /// </summary>
    public static IObservable<string> BoltsText(this EsportsService economy) =>
        economy.EsportsBank.Map(bank => StringUtility.FormatNumber(bank.Bolts));

    public static IObservable<string> LevelText(this EsportsService economy) => economy.EsportsBank.Map(bank => bank.Level.Grouped());
}
