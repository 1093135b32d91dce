using Rodovazud.Logic;

namespace Pellora.LocalServices.Economy;

/// <summary>Holds the faces of every deal, discloses them on request, and remembers under which moves it did.</summary>
public sealed class Dealer(LocalCloud cloud) : LocalService(cloud)
{
    private readonly Table<Deal> _deals = new(cloud, "deal");

    public override void MapRoutes(Router router) => router.Post(Hosts.Dealer + "/disclose", Disclose);

    internal string NewDeal(string userId)
    {
        var faces = Settings<RoundSettings>().FixedFaces;
        if (faces is null)
            App.Random.Shuffle(faces = LocalDealer.CardSet.Split(' '));

        var dealId = NewId();
        _deals.Put(dealId, new Deal(userId, faces, []), userId);
        return dealId;
    }

    internal void Forget(string dealId) => _deals.Delete(dealId);

    internal bool HasDisclosed(string dealId) => _deals.Find(dealId) is not { Hashes.Count: 0 };

    /// <summary>Plays the moves on the deal. They earn nothing if a card they uncover was disclosed under other moves.</summary>
    internal (int Score, int Tickets) Replay(string dealId, IReadOnlyList<string> moves)
    {
        if (_deals.Find(dealId) is not { } deal)
            return default;

        // A local dealer answers at once, so the replay has ended when the call returns.
        var dealer = LocalDealer.MakeForSimulator(deal.Faces);
        var result = GameSimulator.SimulateExistingGame(new(moves), GameBuilder.NewGame(dealer, CardMode.OneCard)).Result;

        // Either side may know cards that the other does not: a request can fail, and a continued round can be left in mid-replay.
        var uncovered = dealer.GetDisclosedSecrets();
        var isHonest = uncovered.All(card => !deal.Hashes.TryGetValue(card.Key, out var hash) || hash == card.Value.Hash);
        return isHonest ? (result.Score ?? 0, result.Tickets ?? 0) : default;
    }

    private Reply Disclose(Call call)
    {
        var request = call.Body<Disclosure>();
        if (_deals.Find(request.DealId) is not { } deal || deal.UserId != call.UserId)
            throw Refusal.Http(400, "There is no such deal.");
        if (request.Indexes.Any(index => index is < 0 or >= Game.TotalCardsNumber))
            throw Refusal.Http(400, "There is no such card.");

        // The first hash stands, so that asking again cannot cover up a peek.
        foreach (var index in request.Indexes)
            deal.Hashes.TryAdd(index, request.GameStateHash);
        _deals.Put(request.DealId, deal, deal.UserId);
        return Reply.Json(new Disclosed([.. request.Indexes.Select(index => new Secret(index, new CardID(deal.Faces[index]).RawID))]));
    }

    internal sealed record Deal(string UserId, string[] Faces, Dictionary<int, string> Hashes);

    internal sealed record Disclosure(string DealId, int[] Indexes, string GameStateHash);

    internal sealed record Disclosed(Secret[] Secrets);

    internal sealed record Secret(int Index, int Value);
}
