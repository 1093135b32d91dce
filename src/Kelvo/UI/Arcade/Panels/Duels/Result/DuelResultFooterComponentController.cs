namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>When a duel was entered, in UTC, and its id.</summary>
public sealed class DuelResultFooterComponentController(DuelMatchData duel) : FooterComponentControllerBase
{
    public string MatchDate => duel.JoinedAt.ToString("g");

    public string MatchId => duel.DuelId;
}
