namespace Zarvo.Kelvo.LiveOps;

/// <summary>The player's live-ops profile. A property reads as its default unless it is asked for with its exact type.</summary>
public interface IDataTracking
{
    /// <summary>The gameplay counters, all <see cref="int"/>.</summary>
    public static class GameplayDataProperty
    {
        public const string DuelsPlayed = "DuelsPlayed";
        public const string LeagueRoundsPlayed = "LeagueRoundsPlayed";
        public const string StandardRoundsPlayed = "StandardRoundsPlayed";
    }

    /// <summary>The facts about the player that conditions can test.</summary>
    public static class PlayerDataProperty
    {
        public const string Location = "Location";

        /// <summary>Holds hours despite its name; published conditions rely on that.</summary>
        public const string DaysSinceFirstOpen = "DaysSinceFirstOpen";
        public const string IsVip = "IsVip";
        public const string RewardCount = "RewardCount";
        public const string WithdrawnSats = "WithdrawnSats";
        public const string IsAnonymous = "IsAnonymous";
        public const string CanGrivane = "CanGrivane";
        public const string HasGrivaneApp = "HasGrivaneApp";
        public const string Region = "Region";
        public const string UsingProxy = "UsingProxy";
        public const string PlayerLevel = "PlayerLevel";
        public const string LastWalletIdUsed = "LastWalletIdUsed";
        public const string Language = "Language";
        public const string LanguageRegion = "LanguageRegion";
        public const string HasPelloraApp = "HasPelloraApp";
        public const string HasQuadrelApp = "HasQuadrelApp";
    }

    IEnumerable<(string Name, string Variant)> CurrentAbTests();

    /// <summary>Reports what an "interstitial" or a "rewarded" ad earned.</summary>
    void AdRevenuePaid(string adType, double revenue, string adUnitId);

    T? GameplayData<T>(string propertyName);
    void IncrementGameplayData(string propertyName);
    void SetGameplayData<T>(string propertyName, T value);
    T? PlayerData<T>(string propertyName);
    void SetPlayerData<T>(string propertyName, T value);
}
