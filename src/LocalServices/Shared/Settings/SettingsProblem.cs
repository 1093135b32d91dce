using System.Text.RegularExpressions;

namespace Pellora.LocalServices;

/// <summary>What is wrong with a value: the property or the path under it that holds it, and a sentence for the player.</summary>
public sealed record SettingsProblem(string Member, string Message)
{
    /// <summary>The problem, if any, with a number that must lie within these bounds. A missing number has none.</summary>
    public static IEnumerable<SettingsProblem> Range(string member, double? value, double least, double most) =>
        value is { } number && !(number >= least && number <= most)
            ? [new(member, FormattableString.Invariant($"The field {member} must be between {least} and {most}."))]
            : [];

    /// <summary>The problem, if any, with a text that must be a whole match of the pattern. A missing or empty text has none.</summary>
    public static IEnumerable<SettingsProblem> Match(string member, string? value, Regex pattern, string message) =>
        string.IsNullOrEmpty(value) || pattern.Match(value) is { Success: true, Index: 0 } match && match.Length == value.Length
            ? []
            : [new(member, message)];
}
