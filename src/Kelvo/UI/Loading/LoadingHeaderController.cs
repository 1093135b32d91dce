namespace Zarvo.Kelvo.UI.Loading;

/// <summary>What heads the loading scene's panels that ask something of the player.</summary>
public sealed class LoadingHeaderController(KelvoConfig config)
{
    public Sprite? GameIcon => config.GameIcon;
}
