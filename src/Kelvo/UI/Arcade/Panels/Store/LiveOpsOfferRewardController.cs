namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One thing that an offer holds, as the store and the offer's popup show it.</summary>
public sealed class LiveOpsOfferRewardController(ILiveOpsOfferRewardItem offerReward)
{
    public Sprite? ImageSprite => offerReward.ImageSprite;
    public int Width => offerReward.Width;
    public int Height => offerReward.Height;
    public string Text => offerReward.Text ?? "";
    public int FontSize => offerReward.FontSize;
    public Color TextColor => offerReward.TextColor;
}
