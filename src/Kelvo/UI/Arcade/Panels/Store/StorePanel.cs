namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The store's sections, of which those about bolts appear only in a game with duels.</summary>
public sealed class StorePanel : PanelBehaviour<StorePanelController>
{
    protected override void ConstructInterface(StorePanelController controller)
    {
        Contents.Add(new StoreDataSection(), controller.StoreDataSectionController);
        Contents.Add(new StoreOfferSection(), controller.StoreOfferSectionController);
        Contents.Add(new StoreCubesSection(), controller.StoreCubesSectionController);
        if (!controller.HasBetting)
            return;

        Contents.Add(new StoreBoltsSection(), controller.StoreBoltsSectionController);
        Contents.Add(new StoreFreeBoltsSection(), controller.StoreFreeBoltsSectionController);
    }
}
