/*
 * Translates one duel's data into the texts, colours, scores and prizes of the result view. The
 * duel is fixed at construction, and the properties are computed from it on each read, mostly by
 * its status. A refund changes the title, the fee caption and the fallback colour, and turns the
 * prizes off.
 */
using static Zarvo.Kelvo.Betting.DuelMatchData;

namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The scores of a claimed duel, and what each side received.</summary>
public sealed class DuelResultDataSectionController : ControllerBase
{
    private readonly DuelMatchData _duel;

    public DuelResultDataSectionController(KelvoServices services, DuelMatchData duel)
    {
        _duel = duel;
        Player = Own(DuelistController.ForPlayer(services));
        Opponent = Own(new DuelistController());
        Opponent.ShowOpponent(duel.Opponent, KelvoStrings.Get("duel_result.no_opponent"));
    }

    public DuelistController Player { get; }
    public DuelistController Opponent { get; }
    /// <summary>
    /// The argument is the fallback colour: grey white for a refund, brand blue otherwise.
    /// </summary>
    public Color BackgroundColor => _duel.Status.ColorOr(IsRefunded ? KelvoSwatch.GreyWhite : KelvoSwatch.BrandBlue);
    public ImageName DuelBadge => _duel.Status.Badge();
    public string Title => KelvoStrings.Get(IsRefunded ? "duel_result.title_refunded" : "duel_result.title_result");

    public string Subtitle => _duel.Status switch
    {
        DuelStatus.Won => KelvoStrings.Get("duel_result.subtitle_won"),
        DuelStatus.Lost => KelvoStrings.Get("duel_result.subtitle_lost"),
        DuelStatus.Draw => KelvoStrings.Get("duel_result.subtitle_draw"),
        DuelStatus.Refunded => KelvoStrings.Get("duel_result.subtitle_refunded"),
        _ => "",
    };

    public string EntryFeeTitle => KelvoStrings.Get(IsRefunded ? "duel_result.entry_fee_refunded" : "duel_result.entry_fee");
    public long EntryFee => _duel.EntryFee;
    /// <summary>
    /// A duel without a recorded score shows 0, as does a missing opponent below.
    /// </summary>
    public string PlayerScore => (_duel.Score ?? 0).Grouped();
    public string OpponentScore => (_duel.Opponent?.Score ?? 0).Grouped();
    public bool ShowPrizes => !IsRefunded;
    public DuelPrize PlayerReward => DuelPrize.Of(_duel, _duel.Status);

    /// <summary>
    /// The bolts are looked up under the mirrored status: if the player Lost, the opponent gets the
    /// amount for Won. Draw, Refunded and other statuses apply to both sides unchanged. XP comes
    /// from the opponent's own record, or is 0 without an opponent.
    /// </summary>
    public DuelPrize OpponentReward => new(
        _duel.BoltsFor(_duel.Status switch { DuelStatus.Won => DuelStatus.Lost, DuelStatus.Lost => DuelStatus.Won, var same => same }),
        _duel.Opponent?.XpReward ?? 0);

    private bool IsRefunded => _duel.Status == DuelStatus.Refunded;
}
