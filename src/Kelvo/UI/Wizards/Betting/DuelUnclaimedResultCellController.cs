namespace Zarvo.Kelvo.UI;

/// <summary>One result that waits to be claimed, as it stood when the row was made.</summary>
public sealed class DuelUnclaimedResultCellController : ControllerBase
{
    public DuelUnclaimedResultCellController(DuelMatchWrapper wrapper)
    {
        var duel = wrapper.Data;
        Opponent = Own(new DuelistController());
        Opponent.ShowOpponent(duel.Opponent, KelvoStrings.Get("duel_match.no_opponent"));
        Status = duel.UnclaimedStatus.Label();
        StatusLabelColor = duel.UnclaimedStatus.ColorOr(KelvoSwatch.GreyWhite);
        Prize = DuelPrize.Of(duel, duel.UnclaimedStatus);
    }

    public DuelistController Opponent { get; }

    /// <summary>Duel records carry no VIP mark.</summary>
    public bool OpponentHasVip => false;

    public string Status { get; }
    public Color StatusLabelColor { get; }
    public DuelPrize Prize { get; }
}
