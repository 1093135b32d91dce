namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A title beside the button that closes the panel.</summary>
public sealed class StandardHeaderComponentController(PanelBehaviourType behaviourType, ContentsFaderController contentsFaderController)
    : HeaderComponentControllerBase(behaviourType, contentsFaderController)
{
    private readonly Variable<string> _title = new("");

    public IObservable<string> Title => _title;

    public void SetTitle(string title) => _title.Value = title;
}
