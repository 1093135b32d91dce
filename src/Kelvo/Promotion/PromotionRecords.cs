namespace Zarvo.Kelvo.Promotion;

/// <summary>One of the maker's games.</summary>
public sealed record SupportedGameData(string Name, string GameId, string AppIdentifier, string IconPath, string DownloadUrl);

/// <summary>A partner's game, which is only ever checked for being installed.</summary>
public sealed record AffiliateGameData(string Name, string GameId, string AppIdentifier);

/// <summary>How the boot-up record wants one game promoted; the bonus is the free tickets for starting it.</summary>
public sealed record CrossPromoTickets(bool EnablePromotion, bool IsNewGame, int TicketBonus);
