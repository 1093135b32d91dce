/*
 * Separates what the server sends from what callers receive. The Result records have nullable
 * members because a reply may omit them; EsportsService checks those it needs and copies them into
 * the Response structs, whose members are then present.
 */
namespace Zarvo.Kelvo.Esports;

/// <summary>The records of opening and closing a scored round.</summary>
public static class RoundService
{
    public readonly record struct StartRoundResponse(string RoundId, string DealId, string DealerUrl);

    /// <summary>A started duel round; the deadline is in Unix milliseconds.</summary>
    public readonly record struct StartDuelRoundResponse(
        string RoundId, string DealId, string DealerUrl, string DuelId, long AttemptDeadline);

    public sealed record StartRoundResult(StartRoundResultData? Data, string? Msg);

    /// <summary>
    /// Left unsealed so that the duel data can extend it and one method can read the ids of both.
    /// </summary>
    public record StartRoundResultData(string? DealId, string? DealerUrl, string? RoundId);

    public sealed record StartDuelRoundResult(StartDuelRoundResultData? Data, string? Msg);

    public sealed record StartDuelRoundResultData(
        string? DealId, string? DealerUrl, string? RoundId, StartDuelRoundResultContext? Context,
        StartDuelRoundResultDisplayData? DisplayData) : StartRoundResultData(DealId, DealerUrl, RoundId);

    public sealed record StartDuelRoundResultContext(string? Type, string? DuelId);

    public sealed record StartDuelRoundResultDisplayData(long AttemptDeadline);

    public sealed record FinishRoundResponse(FinishRoundResponseData? Data);

    /// <summary>
    /// A null total means that the reply gave none, and the ticket count is then not refreshed.
    /// </summary>
    public sealed record FinishRoundResponseData(int? TotalPlayerTickets);
}
