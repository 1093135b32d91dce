namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The home card that leads to the store.</summary>
public sealed class StoreSection : HubCard, IView<StoreSectionController>
{
    private readonly PillButton _open = new(style: ButtonStyle.Light)
    {
        Name = "store_card_button",
        MinWidth = 136,
        HAlign = HAlign.Left,
        Margin = new Insets(Top: 16),
    };

    public StoreSection() : base(CardStyle.Purple)
    {
        AddIllustration("Images/Shop/img_cube_case_iap", size: 104);
        Content = new Column(gap: 4)
        {
            new TranslatedLabel("shop_panel.title", TextStyle.Title),
            new TranslatedLabel("home_panel.store_subtitle"),
            _open,
        };
    }

    public void Setup(StoreSectionController controller)
    {
        _open.Bind(controller.ButtonLabel);
        _open.Clicked += controller.OpenStorePanel;
        Clicked += controller.OpenStorePanel;
    }
}
