namespace Zarvo.Kelvo.UI.Loading;

/// <summary>The game's icon, above a panel that asks something of the player.</summary>
public sealed class LoadingHeader : Image
{
    public LoadingHeader() => Width = Height = 104;

    public void Setup(LoadingHeaderController controller) => Sprite = controller.GameIcon;
}
