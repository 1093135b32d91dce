/*
 * Records one draw prize or referral bonus and its claim status: it starts available, turns
 * processing while a payment holds it, then ends withdrawn or becomes claimable again as
 * withdraw_failed.
 */
namespace Pellora.LocalServices.Prizes;

/// <summary>A document of the collection "rewards".</summary>
public sealed record Reward(
    string UserId,
    Reward.Source Prize,
    string Status,
    string Type,
    Dictionary<string, string> Title,
    Reward.Shares Payout,
    Timestamp CreatedAt,
    Timestamp ExpiresAt)
{
    public const string Available = "available";
    public const string Processing = "processing";
    public const string WithdrawFailed = "withdraw_failed";
    public const string Withdrawn = "withdrawn";

    public sealed record Source(string GameId);

    public sealed record Shares(long User);
}
