namespace Zarvo.Kelvo.UI;

/// <summary>A row of icon tabs with an indicator that slides under the active one.</summary>
public sealed class TabBar : Node, IView<TabBarController>
{
    private const float AnimateTime = 0.25f;

    private readonly Row _tabs = new();
    private readonly Node _indicator = new() { Width = 40, Height = 3, Background = KelvoSwatch.GreyWhite, CornerRadius = Corners.Round };
    private readonly AnimationController _slide = new(1, AnimateTime, AnimateTime);
    private Node? _activeTab;
    private float _startX;

    public TabBar()
    {
        _indicator.VAlign = VAlign.Bottom;
        Children = [new Divider { VAlign = VAlign.Bottom }, _tabs, _indicator];
    }

    public void Setup(TabBarController controller)
    {
        var cache = _tabs.BindCells(controller.TabControllers, () => new Tab());
        this.Bind(controller.ActiveData.Filter(active => active.Data is not null), active =>
        {
            if (active.Index >= cache.Cells.Count)
            {
                TLog.Error("TabBar indicator out of bounds");
                return;
            }
            _activeTab = cache.Cells[active.Index];
            _startX = _indicator.AnchoredPosition.X;
            _slide.Forward(active.Animate ? 0 : 1);
        });
    }

    protected override void OnResized() => PlaceIndicator();

    // The target is read anew each frame, because tabs move when one of them shows or hides.
    protected override void OnUpdate(float deltaTime)
    {
        _slide.Update(deltaTime);
        PlaceIndicator();
    }

    private void PlaceIndicator() => _indicator.AnchoredPosition =
        new Vector2(float.Lerp(_startX, _activeTab?.LocalPosition.X ?? 0, Easing.Quintic.Out(_slide.Progress.Value)), 0);
}
