namespace Rodovazud.UI;

/// <summary>The look of an attempt in the league with the given display id.</summary>
public sealed class LeagueSkinVariant(string leagueId) : CompetitionSkinVariant("_league_" + leagueId);
