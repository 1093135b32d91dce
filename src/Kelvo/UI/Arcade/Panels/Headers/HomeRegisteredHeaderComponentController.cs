namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The balance bar of Home: as the panel enters, its pills take colour and its menu icon becomes a cross.</summary>
public sealed class HomeRegisteredHeaderComponentController(AnimationController animationController, KelvoCore core, KelvoServices services)
    : RegisteredHeaderComponentController(core, services)
{
    public NavigationIconController NavigationIconController { get; } = new(animationController);

    public IObservable<float> ContentColorProgress { get; } = animationController.Eased(Easing.Quintic.Out);
}
