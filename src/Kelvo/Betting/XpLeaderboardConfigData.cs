using System.Globalization;

namespace Zarvo.Kelvo.Betting;

/// <summary>The XP that it takes to reach each percentile of all players.</summary>
public sealed class XpLeaderboardConfigData(DataObject dataObject)
{
    private readonly List<XpValue> _values =
    [
        .. dataObject.RawDictionary
            .Select(entry => new XpValue(entry.Key, entry.Value))
            .OrderBy(entry => int.Parse(entry.Percentile, CultureInfo.InvariantCulture)),
    ];

    public XpLeaderboardConfigData() : this(new DataObject()) { }

    /// <summary>The highest percentile that the XP reaches, or the empty text.</summary>
    public string LeaderboardPercentile(double playerXp) =>
        _values.TakeWhile(entry => entry.Value <= playerXp).LastOrDefault()?.Percentile ?? "";

    /// <summary>One threshold, whose percentile is the first run of digits in its key.</summary>
    public sealed class XpValue(string percentileKey, object? value)
    {
        public string Percentile { get; } = ConvertFromKey(percentileKey);
        public double Value { get; } = Convert.ToDouble(value, CultureInfo.InvariantCulture);

        public static string ConvertFromKey(string key) => string.Concat(key.SkipWhile(c => !char.IsDigit(c)).TakeWhile(char.IsDigit));
    }
}
