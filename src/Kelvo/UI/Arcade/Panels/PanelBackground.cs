namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The black that a first panel draws down from the bar over the game.</summary>
public sealed class PanelBackground : SafeAreaNode, IView<PanelBackgroundController>
{
    private float _backgroundScale;
    private float _headerHeight = InterfaceConstants.GameBarHeight;

    public PanelBackground()
    {
        Background = KelvoSwatch.GreyBlack;
        Pivot = new Vector2(0.5f, 1);
        Alpha = 0;
    }

    public void Setup(PanelBackgroundController controller)
    {
        var look = controller.CanEnable.CombineLatest(controller.BackgroundScaleFactor, controller.BackgroundAlpha);
        this.Bind(look.Filter(state => state.Item1), state =>
        {
            (_, _backgroundScale, Alpha) = state;
            RefreshTransform();
        });
    }

    protected override void Refresh(Insets insets) => _headerHeight = HeaderHeight(insets);

    protected override void OnResized() => RefreshTransform();

    // Scaled rather than resized, which spares a layout pass in every frame of the entry.
    private void RefreshTransform() =>
        Scale = new Vector2(1, float.Lerp(_headerHeight / Math.Max(Size.Y, _headerHeight), 1, _backgroundScale));
}
