namespace Rodovazud.Model;

/// <summary>The dealer of every scored round: the faces stay on the server until the moves played call for them.</summary>
public sealed class RemoteDealer(string dealId, DealerRequestDispatcher requestDispatcher) : ISolitaireDealer
{
    public string DealId { get; } = dealId;

    public async Task<List<string>> DiscloseCards(List<int> indexes, string gameHash)
    {
        var secrets = (await requestDispatcher.DiscloseCards(new(DealId, indexes, gameHash))).Secrets ?? [];
        var faces = indexes
            .SelectMany(index => secrets.Where(secret => secret.Index == index).Take(1))
            .Where(secret => secret.Value is >= 0 and < Game.TotalCardsNumber)
            .Select(secret => new CardID(secret.Value).ID)
            .ToList();
        if (faces.Count < indexes.Count)
            KelvoSDK.Instance.ShowFatalError("Disclosed cards number mismatch");
        return faces;
    }
}
