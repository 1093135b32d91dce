namespace Zarvo.Kelvo.UI.Loading;

/// <summary>The game's title, above the bar.</summary>
public sealed class ProgressGameInfo : Image
{
    public ProgressGameInfo()
    {
        Name = "logo";
        Width = 288;
    }

    public void Setup(ProgressController controller) => Sprite = controller.GameTitleLogo;
}
