namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The league panel's header. It has no way back while the panel offers the start button.</summary>
public sealed class LeagueHeaderComponentController(bool showBackButton, PanelBehaviourType behaviourType, ContentsFaderController fader)
    : HeaderComponentControllerBase(behaviourType, fader)
{
    public IObservable<bool> ShowBackButton { get; } = Observable.Just(showBackButton);
}
