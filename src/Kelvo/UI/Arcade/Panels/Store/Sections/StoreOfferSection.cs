/*
 * Builds the card's fixed layout in the constructor, then lets Setup bind each part to the offer
 * controller. From then on the controller's observables drive the title, ribbon, rewards, price
 * and visibility, and a tap on the button goes back to the controller.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The offer card: what it holds, how long it lasts and what it costs.</summary>
public sealed class StoreOfferSection : HubCard, IView<StoreOfferSectionController>
{
    private readonly Label _title = new(TextStyle.Title) { Flex = 1, Fit = TextFit.Shrink };
    private readonly Pill _ribbon = new() { Background = KelvoSwatch.BrandYellow, Foreground = KelvoSwatch.YellowDark80 };
    private readonly Row _rewards = new(gap: 8) { ContentHAlign = HAlign.Center };
    private readonly PillButton _buy = new(style: ButtonStyle.Light) { Name = "buy_offer" };

    public StoreOfferSection() : base(CardStyle.Indigo) =>
        Content = new Column(gap: 16) { new Row(gap: 8) { _title, _ribbon }, _rewards, _buy };

    public void Setup(StoreOfferSectionController controller)
    {
        // Hides the whole card, not just its contents, while there is nothing to buy.
        this.BindActive(controller.HasOffer);
        _title.Bind(controller.Title);
        _ribbon.Label.Bind(controller.RibbonText);
        _ribbon.BindActive(controller.HasRibbon);
        _rewards.BindCells(controller.OfferRewardControllers, () => new LiveOpsOfferReward(), (tile, reward) => tile.Setup(reward));
        _buy.Bind(controller.Price);
        _buy.BindInteractable(controller.HasPrice);
        // This adds a handler and replaces none, so Setup is meant to run once per section.
        _buy.Clicked += controller.PurchaseTapped;
    }
}
