namespace Rodovazud.Logic;

/// <summary>A deep copy of the thirteen piles. Two snapshots share nothing but the knowledge of the faces.</summary>
public sealed class BoardSnapshot
{
    public BoardSnapshot(IEnumerable<Pile> foundations, IEnumerable<Pile> tableaus, Pile deck, Pile waste)
    {
        this.foundations = [.. foundations.Select(pile => pile.Clone())];
        this.tableaus = [.. tableaus.Select(pile => pile.Clone())];
        this.waste = waste.Clone();
        this.deck = deck.Clone();
        Piles = [.. this.foundations, .. this.tableaus, this.waste, this.deck];
    }

    public IReadOnlyList<Pile> foundations { get; }
    public IReadOnlyList<Pile> tableaus { get; }
    public Pile waste { get; }
    public Pile deck { get; }

    /// <summary>Every pile, in the order in which cards are looked up.</summary>
    internal Pile[] Piles { get; }
}
