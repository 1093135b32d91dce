/*
 * Puts the balance bar and the game's icon in one header as high as the game bar.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A balance bar that fades into the game's icon.</summary>
public sealed class StaticHeader : Node, IView<StaticHeaderController>
{
    public StaticHeader() => Height = InterfaceConstants.GameBarHeight;

    public void Setup(StaticHeaderController controller)
    {
        // The fader is bound to the bar and not to the whole header, since the icon binds a fader
        // of its own.
        this.Add(new RegisteredHeaderComponent { BlocksPointer = false }, controller.RegisteredHeaderComponentController)
            .Bind(controller.BarFaderController);
        this.Add(new StaticHeaderComponent(), controller.StaticHeaderComponentController);
    }
}
