namespace Rodovazud.UI;

/// <summary>The celebration of a win: the foundations' cards bounce along the floor and out on the right.</summary>
public sealed class EndingView(EndingViewModel viewModel) : WorldNode
{
    private const float EndPositionRightMargin = 8;
    private const float BounceDuration = 7;
    private const float TimeBetweenCards = 0.05f;
    private const float TimeBetweenPiles = 0.2f;

    // Drawn over one another, the soft edges of a deep pile would add up to jagged ones, and each hidden card costs its pixels.
    private const int SparesShown = 2;

    /// <param name="foundations">Where the four foundations lie. The last one leaves first.</param>
    public Task ShowBounceAnimation(IReadOnlyList<Vector2> foundations)
    {
        var half = CardFrontView.CardSize / 2;
        var end = new Vector2(viewModel.RightScreenEdgeX + half.X + EndPositionRightMargin, viewModel.FloorY + half.Y);
        var sequence = new Sequence(this);
        foreach (var (pileIndex, suit) in viewModel.GetCardTypes().Index())
        {
            var cards = GenerateCards(suit);
            foreach (var (cardIndex, card) in cards.Index())
            {
                card.WorldPosition = foundations[pileIndex];
                card.WorldZ = GetZForCard(pileIndex, cardIndex);
                var start = (foundations.Count - 1 - pileIndex) * TimeBetweenPiles + cardIndex * TimeBetweenCards;
                sequence
                    .Insert(start, card.MoveYTo(end.Y, BounceDuration).SetEase(Ease.OutBounce))
                    .Insert(start, card.MoveXTo(end.X, BounceDuration).SetEase(Ease.Linear))
                    .InsertCallback(start, card.ShowShadowAnimated);

                // As on the table, a pile shows its top card and one spare; the next comes into sight as a card leaves.
                if (cardIndex + SparesShown < cards.Count)
                {
                    var next = cards[cardIndex + SparesShown];
                    next.Visible = false;
                    sequence.InsertCallback(start, () => next.Visible = true);
                }
            }
        }

        // The cards stop just past the edge, where a window made wider would show them again.
        return sequence.OnComplete(DestroyChildren).WaitForCompletion();
    }

    private static float GetZForCard(int pileIndex, int cardIndex) => cardIndex + Game.CardsPerSuit * pileIndex + CardControl.TopmostZ;

    /// <summary>A suit from the king down. Only the king casts a shadow while they lie on one another.</summary>
    private List<CardFrontWithShadowView> GenerateCards(CardType suit)
    {
        var ranks = Enum.GetValues<CardValue>().OrderDescending();
        var cards = ranks.Select(rank => Add(new CardFrontWithShadowView(new(rank, suit)))).ToList();
        cards[1..].ForEach(card => card.HideShadow());
        return cards;
    }
}
