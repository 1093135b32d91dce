/*
 * Hosts the bars on a black ground and is active only while the hub is not visible.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The black strip above the table.</summary>
public sealed class GameBar : ArcadeSafeHeader, IView<GameBarController>
{
    public GameBar() => Background = KelvoSwatch.GreyBlack;

    public void Setup(GameBarController controller)
    {
        this.Add(new Bars(), controller);
        this.BindActive(controller.BarActive);
    }
}
