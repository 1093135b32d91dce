/*
 * Builds the serializer options that live-ops documents are read with. The converters, added over
 * the strict server options, turn JSON strings into colours, image names and dates in Unix
 * seconds. A colour or date that cannot be parsed ends in a JsonException, which DocumentSet
 * catches to skip that document alone.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Pellora.LocalServices.LiveOps;

/// <summary>How documents write colours, pictures and dates. A key that their kind does not have is a mistake.</summary>
internal static partial class DocumentJson
{
    /// <summary>The settings for documents of the services' own kinds and of the kinds that <paramref name="kinds"/> describes.</summary>
    public static JsonSerializerOptions For(IJsonTypeInfoResolver kinds) => new(ServerJson.Strict)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(ServerJson.Strict.TypeInfoResolver, kinds),
        Converters =
        {
            new FromText<Color>(text => Color.TryParseHtml(text, out var color) ? color : throw new JsonException()),
            new FromText<LiveOpsImage>(name => new(name)),
            new FromText<LiveOpsDate>(text => new(ParseDate(text).ToUnixTimeSeconds())),
        },
    };

    /// <summary>
    /// A relative date is worked out once, when the document is read, so it does not move on while
    /// the document stays loaded. On a Thursday, "monday+2d" gives 00:00 UTC on the Wednesday just
    /// past.
    /// </summary>
    private static DateTimeOffset ParseDate(string text)
    {
        if (RelativeDate().Match(text) is not { Success: true } match)
        {
            return DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
                ? date
                : throw new JsonException();
        }

        var now = App.Clock.UtcNow;
        // The last case goes back to the week's Monday: Sunday is day 0 and goes back (0 + 6) % 7
        // = 6 days, while Monday goes back none.
        var anchor = match.Groups["anchor"].Value switch
        {
            "now" => now,
            "today" => now.Date,
            _ => now.Date.AddDays(-(((int)now.DayOfWeek + 6) % 7)),
        };
        var amount = match.Groups["amount"].Success ? int.Parse(match.Groups["amount"].Value, CultureInfo.InvariantCulture) : 0;
        // Without an amount the unit group is empty and falls to minutes, which the zero amount
        // cancels out.
        var unit =
            match.Groups["unit"].Value switch { "d" => TimeSpan.FromDays(1), "h" => TimeSpan.FromHours(1), _ => TimeSpan.FromMinutes(1) };
        return new DateTimeOffset(anchor + amount * unit, TimeSpan.Zero);
    }

    [GeneratedRegex("^(?<anchor>now|today|monday)((?<amount>[+-][0-9]{1,4})(?<unit>[dhm]))?$")]
    private static partial Regex RelativeDate();

    private sealed class FromText<T>(Func<string, T> parse) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            parse(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}
