using System.Globalization;

namespace Zarvo.Kelvo.League;

/// <summary>The league calls of the game-economy service. Each yields null when the service refuses.</summary>
public static partial class LeagueUtility
{
    /// <summary>The number in a key such as "league3"; 0, with an error logged, when there is none.</summary>
    public static int ExtractNumber(string databaseKey, string prefix)
    {
        if (int.TryParse(databaseKey.Replace(prefix, ""), CultureInfo.InvariantCulture, out var number))
            return number;

        TLog.Error($"Failed to parse database key number: {databaseKey}, with prefix {prefix}");
        return 0;
    }
}
