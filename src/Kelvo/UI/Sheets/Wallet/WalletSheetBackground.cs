namespace Zarvo.Kelvo.UI;

/// <summary>A sheet's surface in the wallet's colour, with its icon standing on the top edge.</summary>
public sealed class WalletSheetBackground : Node, IView<WalletSheetBackgroundController>
{
    public void Setup(WalletSheetBackgroundController controller)
    {
        Background = controller.BackgroundColor;
        CornerRadius = new Corners(24, 0);
        Add(new Image(controller.WalletIcon)
        {
            Width = 56,
            Height = 56,
            VAlign = VAlign.Top,
            AnchoredPosition = new Vector2(0, WalletSheetBackgroundController.SheetOffset),
        });
    }
}
