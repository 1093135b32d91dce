namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One jackpot and its place.</summary>
public sealed class JackpotCell : DrawPrizeRow
{
    public void Setup(string position, long satsAmount) => Show(position, satsAmount);
}
