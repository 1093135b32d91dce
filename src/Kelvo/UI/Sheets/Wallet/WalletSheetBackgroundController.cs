namespace Zarvo.Kelvo.UI;

/// <summary>A wallet sheet's colour, and the icon that stands out above its top edge.</summary>
public sealed class WalletSheetBackgroundController(WalletData wallet)
{
    public const float SheetOffset = 24;

    public Color BackgroundColor => wallet.BackgroundColor;
    public Sprite? WalletIcon => wallet.IconSprite;
}
