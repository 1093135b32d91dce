/*
 * Identifies a panel for opening it, for the stack's duplicate check and for choosing which
 * services listen to the database.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The hub's destinations. The numbers are fixed.</summary>
public enum ArcadePanelType
{
    Account = 0,
    AnonSupport = 1,
    Claim = 2,
    DailyDraw = 3,
    Home = 4,
    Settings = 5,
    Prizes = 6,
    TermsConditions = 7,
    Referral = 8,
    DiscordVerify = 9,
    Boosts = 10,
    League = 11,
    AboutLeagues = 12,
    /// <summary>
    /// The values jump from 12 to 15, so the explicit numbers must stay: implicit numbering would
    /// shift this and later members.
    /// </summary>
    AvatarSlotMachine = 15,
    AvatarProfile = 16,
    AvatarRulesOdds = 17,
    AvatarTermsConditions = 18,
    Store = 19,
    Duels = 20,
    DuelTiers = 21,
    DuelStart = 22,
    DuelFinish = 23,
    DuelResult = 24,
    DuelInfo = 25,
}
