namespace Zarvo.Kelvo.LiveOps;

/// <summary>The league that the player has just entered.</summary>
public sealed class LiveOpsPromotedIntoLeagueLogicCompanion(int promotedLeagueIndex) : ILiveOpsPopupLogicCompanion
{
    public bool SatisfiesLogic(int leagueIndex) => leagueIndex == promotedLeagueIndex;
}
