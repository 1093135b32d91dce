namespace Pellora.Testing;

public sealed partial class GameDriver
{
    /// <summary>Goes from the table to the list of duels.</summary>
    public void OpenDuels()
    {
        WaitForDeal();
        Tap("duel");
        WaitFor("New duel");
        Wait(0.6);
    }

    /// <summary>Goes from the table through the hub into a duel of the cheapest tier, and waits for its deal.</summary>
    public void EnterDuel() => WaitForNextDeal(() => TapEach("duel", "New duel", "tier1", "pay_and_play"));
}
