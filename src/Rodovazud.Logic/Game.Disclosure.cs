namespace Rodovazud.Logic;

// The faces are with the dealer: the game asks for exactly those that must be shown, under the hash of the moves so far.
public sealed partial class Game
{
    private readonly List<Task> _runningDealerCardTasks = [];

    public ISolitaireDealer GetCurrentDealer() => dealer;

    public bool AllCardsDisclosed() => cardIndexMapping.Values.All(card => card.disclosureStatus == CardDisclosureStatus.Completed);

    /// <summary>Requests the top card of every tableau and the whole stock. Call it once, before the deal.</summary>
    public void DiscloseStartingCards()
    {
        MarkPending(Enumerable.Range(0, board.tableaus.Count).Select(column => TotalCardsNumber - 1 - LastDealOf(column)));
        MarkPending(Enumerable.Range(0, TotalCardsNumber - CardsToDeal));
        DisclosePendingCards();
    }

    public void DisclosePendingCards()
    {
        var pending = board.GetAllCards().FindAll(card => card.Disclosure.disclosureStatus == CardDisclosureStatus.Pending);
        if (pending.Count == 0)
            return;

        foreach (var card in pending)
            card.Disclosure.disclosureStatus = CardDisclosureStatus.InProgress;
        var indexes = pending.ConvertAll(card => card.index);
        _runningDealerCardTasks.Add(AskDealerForCardIDs(indexes, CommandListSerializer.GetHash(_commandList)));
    }

    public async Task WaitForAllTasksToBeCompleted()
    {
        await Task.WhenAll(_runningDealerCardTasks);
        _runningDealerCardTasks.RemoveAll(task => task.IsCompletedSuccessfully);
    }

    private void MarkPending(IEnumerable<int> indexes)
    {
        foreach (var index in indexes)
            cardIndexMapping[index].MarkPending();
    }

    private async Task AskDealerForCardIDs(List<int> indexes, string hash)
    {
        var faces = await dealer.DiscloseCards(indexes, hash);
        for (var position = 0; position < indexes.Count; position++)
        {
            var disclosure = cardIndexMapping[indexes[position]];
            disclosure.cardID = new CardID(faces[position]);
            disclosure.disclosureStatus = CardDisclosureStatus.Completed;
        }
    }
}
