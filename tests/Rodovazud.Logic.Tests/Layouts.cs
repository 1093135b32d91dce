namespace Rodovazud.Logic.Tests;

/// <summary>Builds games from, and describes them as, text such as "T1: -S9 H5; W: C1", where a dash marks a face-down card.</summary>
internal static class Layouts
{
    /// <summary>A game with only the given cards. Unless the layout uses T7, a hidden card there keeps it from counting as won.</summary>
    public static Game Of(string layout, CardMode mode = CardMode.OneCard)
    {
        var board = GameBuilder.NewGame(LocalDealer.MakeForDebug(), mode).board;
        board.deck.cards.Clear();
        var faces = new Dictionary<int, CardDisclosure>();
        foreach (var words in (layout.Contains("T7") ? layout : layout + "; T7: -S13").Split("; ").Select(pile => pile.Split(' ')))
        {
            foreach (var word in words[1..])
            {
                var index = faces.Count;
                faces[index] = new() { cardID = new CardID(word.TrimStart('-')), disclosureStatus = CardDisclosureStatus.Completed };
                board.Pile(words[0].TrimEnd(':')).cards.Add(new Card(index, faces, isFaceUp: word[0] != '-'));
            }
        }
        return new Game(LocalDealer.MakeForDebug(), mode, board, faces);
    }

    public static Game Dealt(ISolitaireDealer dealer, CardMode mode = CardMode.OneCard)
    {
        var game = GameBuilder.NewGame(dealer, mode);
        game.NewDeal();
        return game;
    }

    public static Pile Pile(this Board board, string code) => board.GetPileByPileID(PileIDHandler.GetPileIDFromString(code));

    public static string Show(this Game game, string pile) =>
        string.Join(' ', game.board.Pile(pile).cards.Select(card => (card.IsFaceUp ? "" : "-") + card.cardID));

    public static void Play(this Game game, params string[] moves)
    {
        foreach (var move in moves)
            game.Execute(GameSimulator.MoveToCommand(move));
    }
}
