/*
 * Draws the menu icon from four bars, two of which lie on top of each other in the middle and look
 * like one. As the controller's progress goes from 0 to 1, the outer bars fold into the centre and
 * vanish while the middle pair turns apart into a cross.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The three-bar menu icon, which can morph into a cross.</summary>
public sealed class NavigationIcon : Node, IView<NavigationIconController>
{
    private const float BarDistance = 5;

    private readonly Node _topBar = Bar();
    private readonly Node _middleBar1 = Bar();
    private readonly Node _middleBar2 = Bar();
    private readonly Node _bottomBar = Bar();

    public NavigationIcon()
    {
        Children = [_topBar, _middleBar1, _middleBar2, _bottomBar];
        // Puts the outer bars in their menu places before any controller is bound.
        FoldOuterBars(0);
    }

    public void Setup(NavigationIconController controller)
    {
        this.Bind(controller.TopBottomBarProgress, FoldOuterBars);
        // Opposite turns of up to 45 degrees leave the two bars at right angles when progress is
        // 1.
        this.Bind(controller.MiddleBarRotation, progress => (_middleBar1.Rotation, _middleBar2.Rotation) = (-45 * progress, 45 * progress));
    }

    private static Node Bar() => new() { Width = 18, Height = 2, Background = KelvoSwatch.GreyWhite, CornerRadius = 1, TakesHits = false };

    private void FoldOuterBars(float progress)
    {
        // At progress 0 the bar is 5 from the centre at full size; at 0.5 it is 2.5 away, at half
        // scale and half alpha.
        _topBar.AnchoredPosition = new Vector2(0, BarDistance * (1 - progress));
        _bottomBar.AnchoredPosition = -_topBar.AnchoredPosition;
        _topBar.Scale = _bottomBar.Scale = new Vector2(1 - progress);
        _topBar.Alpha = _bottomBar.Alpha = 1 - progress;
    }
}
