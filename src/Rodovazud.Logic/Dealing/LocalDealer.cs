namespace Rodovazud.Logic;

/// <summary>A dealer that holds the whole deal on the device and answers at once. No scored round is played with it.</summary>
public sealed class LocalDealer(string[] ids) : ISolitaireDealer
{
    public const string CardSet =
        "C1 C2 C3 C4 C5 C6 C7 C8 C9 C10 C11 C12 C13 D1 D2 D3 D4 D5 D6 D7 D8 D9 D10 D11 D12 D13 " +
        "H1 H2 H3 H4 H5 H6 H7 H8 H9 H10 H11 H12 H13 S1 S2 S3 S4 S5 S6 S7 S8 S9 S10 S11 S12 S13";

    private readonly OrderedDictionary<int, string> _hashes = [];

    /// <summary>The face of each card index.</summary>
    public IReadOnlyList<string> IDs => ids;

    public static LocalDealer MakeForSimulator(string[] ids) => new(ids);

    /// <summary>A deal seeded by the time in whole seconds, so it repeats within a second.</summary>
    public static LocalDealer MakeRandom(DateTimeOffset now) =>
        new(Shuffler.ShuffledDeck(unchecked((int)now.ToUnixTimeSeconds()), CardSet.Split(' ')));

    /// <summary>A deal that is won by tapping each uncovered card to its foundation.</summary>
    public static LocalDealer MakeForDebug() => Of(
        "C13 H13 S13 D13 C12 H12 S12 D12 C11 H11 S11 D11 C10 H10 S10 D10 C9 H9 S9 D9 C8 H8 S8 D8 " +
        "C1 D1 H1 S1 C2 D2 H2 S2 C3 D3 H3 S3 C4 D4 H4 S4 C5 D5 H5 S5 C6 D6 H6 S6 C7 D7 H7 S7");

    public static LocalDealer MakeForFirstRound(CardMode cardMode) => Of(cardMode switch
    {
        CardMode.OneCard =>
            "C7 H3 S8 H8 H7 S5 H11 D8 C6 C13 H2 C12 S11 D10 H5 D9 D13 C9 H13 S10 D5 C3 C10 C4 " +
            "D6 H9 H10 D2 H6 S2 D4 C5 S13 C1 C2 C8 S6 D12 C11 H12 D7 S9 D1 D3 S7 D11 S1 S12 S3 H4 H1 S4",
        CardMode.ThreeCards =>
            "C1 C12 D7 C5 D6 H8 D3 D1 H7 H4 D12 D2 S12 C4 S5 D5 S6 D4 H6 H11 C8 D9 S8 H3 " +
            "H13 S9 H5 S3 S11 S10 C6 H12 S7 S1 C10 C11 H10 H9 C3 D8 C13 C7 D11 S2 D10 H1 C9 S4 C2 S13 H2 D13",
        _ => throw new ArgumentOutOfRangeException(nameof(cardMode), cardMode, null),
    });

    public static LocalDealer MakeForTest() => Of(
        "C4 C10 C3 D5 S10 H13 C9 D13 D9 H5 D10 S11 C12 H2 C13 C6 D8 H11 S5 H7 H8 S8 H3 C7 " +
        "D6 H9 H10 D2 H6 S2 D4 C5 S13 C1 C2 C8 S6 D12 C11 H12 D7 S9 D1 D3 S7 D11 S1 S12 S3 H4 H1 S4");

    public Task<List<string>> DiscloseCards(List<int> indexes, string gameHash)
    {
        foreach (var index in indexes)
            _hashes[index] = gameHash;
        return Task.FromResult(indexes.ConvertAll(index => ids[index]));
    }

    /// <summary>The disclosed cards by index, in the order in which they were first asked for.</summary>
    public OrderedDictionary<int, DisclosedSecret> GetDisclosedSecrets() =>
        new(_hashes.Select(entry => KeyValuePair.Create(entry.Key, new DisclosedSecret(new CardID(ids[entry.Key]).RawID, entry.Value))));

    private static LocalDealer Of(string deal) => new(deal.Split(' '));

    /// <summary>A raw card number and the hash under which it was last disclosed.</summary>
    public readonly record struct DisclosedSecret(int Value, string Hash);
}
