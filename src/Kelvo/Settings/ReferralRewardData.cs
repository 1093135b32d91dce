namespace Zarvo.Kelvo.Settings;

/// <summary>What a player gets for bringing a friend: tickets at once, and a share of the friend's cash-outs for some days.</summary>
public sealed class ReferralRewardData(DataObject data)
{
    private const int SecondsPerDay = 86400;

    public int SatsPercent { get; } = data.OptionalInt("satsPercent") ?? 0;
    public int TicketBonus { get; } = data.OptionalInt("ticketBonus") ?? 0;
    public int ClaimDays { get; } = (data.OptionalInt("satsTimeWindowSeconds") ?? 0) / SecondsPerDay;
}
