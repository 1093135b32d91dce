namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A number of equal prizes.</summary>
public sealed class PrizeCell : DrawPrizeRow
{
    public void Setup(long prizeCount, long prizeValue) => Show($"{prizeCount} x", prizeValue);
}
