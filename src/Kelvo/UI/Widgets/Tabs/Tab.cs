namespace Zarvo.Kelvo.UI;

/// <summary>One icon of a tab bar. It takes its page's name.</summary>
public sealed class Tab : Button, IView<TabController>
{
    private readonly Image _icon = new() { Width = 24, Height = 24 };
    private readonly NotificationFlash _indicator = new(size: 8) { AnchoredPosition = new Vector2(2, 0) };

    public Tab()
    {
        Flex = 1;
        Height = 48;
        Add(_icon).Add(_indicator);
    }

    public void Setup(TabController controller)
    {
        Name = controller.PageName;
        this.BindActive(controller.ShowTab);
        this.BindClick(controller.TabTapped);
        _indicator.BindActive(controller.ShowIndicator);
        _icon.Bind(controller.TabIconName.Map(IconProvider.GetIcon));
        _icon.BindColor(controller.IsActive.Map(state => state.IsActive ? KelvoSwatch.GreyWhite : KelvoSwatch.Lighten30));
    }
}
