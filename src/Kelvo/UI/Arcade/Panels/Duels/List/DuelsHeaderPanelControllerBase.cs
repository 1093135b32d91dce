namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A panel under the duels header, whose bolt balance leads to the store.</summary>
public abstract class DuelsHeaderPanelControllerBase : PanelControllerBase
{
    protected DuelsHeaderPanelControllerBase(ArcadeFactoryStack stack, string shopLocation, PanelBehaviourType? behaviourType = null)
        : base(stack, behaviourType)
    {
        var header = UseCustomHeader(fader => new DuelsHeaderComponentController(stack.Core, stack.Services, CurrentBehaviourType, fader));
        Observe(header.BoltsPillTrigger, () => stack.OpenStoreFrom(shopLocation));
    }
}
